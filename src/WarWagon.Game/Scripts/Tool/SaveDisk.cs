using System.Runtime.InteropServices;

namespace WarWagon.Game;

/// <summary>The real file system behind the save.</summary>
public sealed class SaveDisk : ISaveDisk
{
    public static readonly SaveDisk Local = new();

    public bool FileExists(string path) => File.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes, 0, bytes.Length);
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public void Copy(string from, string to) => File.Copy(from, to, overwrite: false);

    public void Move(string from, string to) => File.Move(from, to, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    /// <summary>
    /// fsync of the folder itself on Unix, where a rename lives in the folder's entries until they
    /// reach the device. Windows journals renames with the file, so there is nothing to do there.
    /// </summary>
    public void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd = Unix.open(folder, Unix.O_RDONLY | (OperatingSystem.IsMacOS() ? Unix.O_DIRECTORY_MAC : Unix.O_DIRECTORY_LINUX));
        if (fd < 0) throw Unix.Failure("open", folder);
        try
        {
            // Some file systems cannot sync a folder (EINVAL); their renames are durable by other means.
            if (Unix.fsync(fd) != 0 && Marshal.GetLastPInvokeError() != Unix.EINVAL) throw Unix.Failure("fsync", folder);
        }
        finally
        {
            Unix.close(fd);
        }
    }

    private static class Unix
    {
        public const int O_RDONLY = 0;
        public const int O_DIRECTORY_LINUX = 0x10000;
        public const int O_DIRECTORY_MAC = 0x100000;
        public const int EINVAL = 22;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);

        public static IOException Failure(string call, string folder)
        {
            int errno = Marshal.GetLastPInvokeError();
            return new IOException($"{call} of the folder {folder} failed: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
        }
    }
}
