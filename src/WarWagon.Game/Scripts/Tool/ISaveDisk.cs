namespace WarWagon.Game;

/// <summary>
/// The file operations the save needs, one call each, so that tests can make any of them fail
/// the way a full disk or a read-only folder would. <see cref="SaveDisk"/> is the real file system.
/// Every failure is an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface ISaveDisk
{
    bool FileExists(string path);
    void CreateDirectory(string path);
    byte[] ReadAllBytes(string path);
    /// <summary>Creates (or truncates) the file, writes the bytes and flushes them to the device.</summary>
    void WriteDurably(string path, byte[] bytes);
    /// <summary>Renames <paramref name="from"/> over <paramref name="to"/> in one step.</summary>
    void Replace(string from, string to);
    /// <summary>Flushes the folder's entries to the device, so a rename inside it survives a power cut.</summary>
    void SyncFolder(string folder);
    void Copy(string from, string to);
    void Move(string from, string to);
    void Delete(string path);
}
