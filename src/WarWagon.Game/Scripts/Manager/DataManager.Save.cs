using System.Globalization;
using System.Reflection;
using System.Text.Json;
using WarWagon.Engine;

namespace WarWagon.Game;

// The save file.
public partial class DataManager
{
    /// <summary>File name of the save inside <see cref="savePath"/>.</summary>
    public const string SaveFileName = "PlayerData.json";

    /// <summary>Word key of the short message that the progress cannot be saved just now.</summary>
    public const string SaveFailsWord = "cundangshibai";

    /// <summary>The file system behind the save; tests put one in that fails on purpose.</summary>
    public ISaveDisk saveDisk = SaveDisk.Local;

    /// <summary>Saving fails at the moment; the first failure of a run of them has been logged.</summary>
    public bool isSaveFailing { get; private set; }

    // The player has been told once that the progress cannot be saved.
    private bool toldPlayerSaveFails;

    // The file on disk must be kept as a ".bad-" backup before the next save writes over it.
    private BackupKind pendingBackup;

    private enum BackupKind { None, Copy, Move }

    /// <summary>
    /// Loads the save, or builds a new one in memory (nothing is written at this point).
    /// <list type="bullet">
    /// <item>No file: "玩家数据文件缺失：" and the path are logged; a new save is built.</item>
    /// <item>A folder that cannot be made or a file that cannot be read: one error, and the game runs
    /// on a new save in memory; an unreadable file is set aside before anything is written over it.</item>
    /// <item>A file whose text is not valid JSON (or whose root is not an object) is moved aside to
    /// <c>PlayerData.json.bad-&lt;UTC yyyyMMddTHHmmssfffZ&gt;</c>, an error is logged, and a new save is built.</item>
    /// <item>A value that does not fit its field costs that field only: a top-level key takes its
    /// new-save value, a field of an entry its default, an entry that is no record is left out;
    /// one warning each.</item>
    /// <item>A file that lacks keys gets the new-save value for each missing key; lists that are
    /// null get the new-save list, a short <c>bodyEquip</c> or <c>chestBag</c> is padded with zeros
    /// to seven or five entries, and null entries of <c>boxes</c> and <c>equipBag</c> are dropped.
    /// A warning names the keys completed.</item>
    /// <item>Entries the tables cannot serve are dropped or clamped (see <c>DataManager.SaveCheck.cs</c>).</item>
    /// </list>
    /// Whenever a value was lost or changed, the original file is kept as a <c>.bad-</c> backup and
    /// the mended save is written at once. Keys this version does not know are kept and written back.
    /// </summary>
    public void LoadPlayerDatas()
    {
        savePath = Application.persistentDataPath.TrimEnd('/', '\\') + "/Data/";
        Log.Info(savePath);
        string file = savePath + SaveFileName;
        try
        {
            MakeSaveFolder();
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            playerData = NewPlayerData();
            ReportSaveFailure(file, e.Message);
            return;
        }

        RemoveStaleTemporary(file + ".tmp");
        PlayerData? loaded = ReadSave(file, out HashSet<string>? presentKeys, out List<JsonFieldFault> faults);
        if (loaded == null)
        {
            playerData = NewPlayerData();
            return;
        }
        // A key whose value could not be read counts as absent: it takes the new-save value.
        foreach (JsonFieldFault f in faults)
            if (f.isTopLevel) presentKeys!.Remove(f.path);
        CompleteSave(loaded, presentKeys!, faults.Where(f => f.isTopLevel).Select(f => f.path).ToHashSet());
        foreach (JsonFieldFault f in faults) WarnFault(loaded, f);
        bool mended = CheckSave(loaded);
        playerData = loaded;
        if (faults.Count > 0 || mended)
        {
            pendingBackup = BackupKind.Copy;
            SavePlayerData();
        }
    }

    /// <summary>
    /// Writes <see cref="playerData"/> to <see cref="savePath"/> + "PlayerData.json". A save that
    /// cannot be written does not stop the game: the first failure is logged with the path and the
    /// reason, the player is told once, and the next save tries again; the old file stays whole.
    /// </summary>
    public void SavePlayerData()
    {
        string file = savePath + SaveFileName;
        try
        {
            // Again each time: the folder may have been missing at start-up or removed since.
            MakeSaveFolder();
            if (pendingBackup != BackupKind.None)
            {
                string kept = SetOriginalAside(file, pendingBackup);
                pendingBackup = BackupKind.None;
                Log.Warning($"PlayerData.json had values the game could not use; the original is kept as {kept}.");
            }
            JsonTool.SaveJson(playerData, file, saveDisk);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            ReportSaveFailure(file, e.Message);
            return;
        }
        if (isSaveFailing)
        {
            isSaveFailing = false;
            Log.Info($"PlayerData.json is written to {file} again.");
        }
    }

    /// <summary>The record of a new save: the new-save values.</summary>
    public PlayerData NewPlayerData() => PlayerData.NewSave(gameConfig.initStageCoin);

    private static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Makes <see cref="savePath"/>; a file in the way is named, which the system's own message does not do.</summary>
    private void MakeSaveFolder()
    {
        try
        {
            saveDisk.CreateDirectory(savePath);
        }
        catch (IOException e)
        {
            for (string? p = Path.TrimEndingDirectorySeparator(savePath); !string.IsNullOrEmpty(p); p = Path.GetDirectoryName(p))
                if (saveDisk.FileExists(p)) throw new IOException($"{p} is a file, not a folder", e);
            throw;
        }
    }

    // A temporary file at start-up is one a crash cut short before its rename: the save beside it is the good one.
    private void RemoveStaleTemporary(string tmp)
    {
        try
        {
            if (saveDisk.FileExists(tmp)) saveDisk.Delete(tmp);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
        }
    }

    /// <summary>The save as read, or null for a new save (no file, or a file set aside).</summary>
    private PlayerData? ReadSave(string file, out HashSet<string>? presentKeys, out List<JsonFieldFault> faults)
    {
        faults = new List<JsonFieldFault>();
        presentKeys = null;
        try
        {
            return JsonTool.LoadJson<PlayerData>(file, out presentKeys, saveDisk, faults);
        }
        catch (Exception e) when (e is JsonException || IsDiskFault(e))
        {
            string what = e is JsonException
                ? $"PlayerData.json is not valid JSON ({e.Message})"
                : $"PlayerData.json cannot be read from {file} ({e.Message})";
            Log.Error(TrySetAside(file, out string bad)
                ? $"{what}; moved aside to {bad}; a new save is built."
                : $"{what}; it cannot be moved aside ({bad}) and is kept until a save can replace it; a new save is built.");
        }
        return null;
    }

    /// <summary>Moves a file the game cannot use out of the way; when that fails the next save tries again.</summary>
    private bool TrySetAside(string file, out string badOrReason)
    {
        try
        {
            badOrReason = SetOriginalAside(file, BackupKind.Move);
            return true;
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            pendingBackup = BackupKind.Move;
            badOrReason = e.Message;
            return false;
        }
    }

    private string SetOriginalAside(string file, BackupKind how)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        string bad = file + ".bad-" + stamp;
        for (int n = 1; saveDisk.FileExists(bad); n++)
            bad = file + ".bad-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        // A file that has gone in the meantime leaves nothing to keep.
        if (!saveDisk.FileExists(file)) return bad;
        if (how == BackupKind.Copy) saveDisk.Copy(file, bad);
        else saveDisk.Move(file, bad);
        return bad;
    }

    private void ReportSaveFailure(string file, string reason)
    {
        TellPlayerSaveFails();
        if (isSaveFailing) return;
        isSaveFailing = true;
        Log.Error($"PlayerData.json cannot be written to {file} ({reason}); the game goes on with the progress in memory and tries again at the next save.");
    }

    // Once a run: through the short message, as soon as the interface is there to show it.
    private void TellPlayerSaveFails()
    {
        if (toldPlayerSaveFails || World.current == null) return;
        Tips_Small? tips = MainScene.Ins?.tips_Small;
        if (tips == null) return;
        toldPlayerSaveFails = true;
        tips.ShowTipSmall(GetWord(SaveFailsWord));
    }

    private static readonly FieldInfo[] SaveFields =
        typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    private void WarnFault(PlayerData save, JsonFieldFault fault)
    {
        string outcome = fault.isTopLevel
            ? "the new-save value " + CompactJson(SaveFields.First(f => f.Name == fault.path).GetValue(save)) + " is used"
            : fault.leftOut ? "the entry is left out" : "the field keeps its default";
        Log.Warning($"PlayerData.json: {fault.path} cannot be read ({fault.reason}); {outcome}.");
    }

    private static string CompactJson(object? value) =>
        value == null ? "null" : string.Concat(JsonMapper.Write(value, value.GetType()).Where(c => !char.IsWhiteSpace(c)));

    /// <summary>
    /// Gives each key the file lacks (or holds as null) its new-save value, and repairs the lists.
    /// Keys in <paramref name="unreadable"/> are completed too but have a warning of their own.
    /// </summary>
    private void CompleteSave(PlayerData save, HashSet<string> presentKeys, HashSet<string> unreadable)
    {
        PlayerData fresh = NewPlayerData();
        var completed = new List<string>();
        foreach (FieldInfo f in SaveFields)
        {
            bool missing = !presentKeys.Contains(f.Name) || (!f.FieldType.IsValueType && f.GetValue(save) == null);
            if (!missing) continue;
            f.SetValue(save, f.GetValue(fresh));
            if (!unreadable.Contains(f.Name)) completed.Add(f.Name);
        }
        if (PadWithZeros(save.bodyEquip, PlayerData.BodySlots)) completed.Add(nameof(PlayerData.bodyEquip) + " (padded)");
        if (PadWithZeros(save.chestBag, PlayerData.ChestKinds)) completed.Add(nameof(PlayerData.chestBag) + " (padded)");
        if (save.boxes.RemoveAll(b => b == null) > 0) completed.Add(nameof(PlayerData.boxes) + " (null entries dropped)");
        if (save.equipBag.RemoveAll(e => e == null) > 0) completed.Add(nameof(PlayerData.equipBag) + " (null entries dropped)");
        if (completed.Count > 0)
            Log.Warning("PlayerData.json lacks keys; new-save values used for: " + string.Join(", ", completed));
    }

    private static bool PadWithZeros(List<int> list, int count)
    {
        if (list.Count >= count) return false;
        while (list.Count < count) list.Add(0);
        return true;
    }
}
