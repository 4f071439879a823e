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

    /// <summary>
    /// Loads the save, or builds a new one in memory (nothing is written at this point).
    /// <list type="bullet">
    /// <item>No file: "玩家数据文件缺失：" and the path are logged; a new save is built.</item>
    /// <item>A file whose text is not valid JSON (or whose root is not an object) is moved aside to
    /// <c>PlayerData.json.bad-&lt;UTC yyyyMMddTHHmmssfffZ&gt;</c>, an error is logged, and a new save is built.</item>
    /// <item>A file that lacks keys gets the new-save value for each missing key; lists that are
    /// null get the new-save list, a short <c>bodyEquip</c> or <c>chestBag</c> is padded with zeros
    /// to seven or five entries, and null entries of <c>boxes</c> and <c>equipBag</c> are dropped.
    /// A warning names the keys completed.</item>
    /// </list>
    /// Errors of the file system are not caught.
    /// </summary>
    public void LoadPlayerDatas()
    {
        savePath = Application.persistentDataPath.TrimEnd('/', '\\') + "/Data/";
        Log.Info(savePath);
        if (!Directory.Exists(savePath))
            Directory.CreateDirectory(savePath);

        string file = savePath + SaveFileName;
        PlayerData? loaded = null;
        HashSet<string>? presentKeys = null;
        try
        {
            loaded = JsonTool.LoadJson<PlayerData>(file, out presentKeys);
        }
        catch (JsonException e)
        {
            string bad = MoveBadSaveAside(file);
            Log.Error($"PlayerData.json is not valid JSON ({e.Message}); moved aside to {bad}; a new save is built.");
            loaded = null;
        }

        if (loaded == null)
        {
            playerData = NewPlayerData();
            return;
        }
        CompleteSave(loaded, presentKeys!);
        playerData = loaded;
    }

    /// <summary>Writes <see cref="playerData"/> to <see cref="savePath"/> + "PlayerData.json".</summary>
    public void SavePlayerData()
    {
        JsonTool.SaveJson(playerData, savePath + SaveFileName);
    }

    /// <summary>The record of a new save: the new-save values.</summary>
    public PlayerData NewPlayerData() => PlayerData.NewSave(gameConfig.initStageCoin);

    private static string MoveBadSaveAside(string file)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        string bad = file + ".bad-" + stamp;
        for (int n = 1; File.Exists(bad); n++)
            bad = file + ".bad-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        File.Move(file, bad);
        return bad;
    }

    private static readonly FieldInfo[] SaveFields =
        typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Gives each key the file lacks (or holds as null) its new-save value, and repairs the lists.</summary>
    private void CompleteSave(PlayerData save, HashSet<string> presentKeys)
    {
        PlayerData fresh = NewPlayerData();
        var completed = new List<string>();
        foreach (FieldInfo f in SaveFields)
        {
            bool missing = !presentKeys.Contains(f.Name) || (!f.FieldType.IsValueType && f.GetValue(save) == null);
            if (!missing) continue;
            f.SetValue(save, f.GetValue(fresh));
            completed.Add(f.Name);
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
