using System.Diagnostics;
using System.Globalization;
using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Desktop;

/// <summary>
/// The screenshot tour (<c>--tour DIR</c>): every page and panel of the game, in Chinese and in
/// English, each one a short run of the real window (<c>--frames N --screenshot</c>) from a
/// prepared save of a player some way into the game (equipment worn and in the bag, materials,
/// chests), so each picture starts from the same place. The pictures are named
/// <c>NN-stop-zh.png</c> and <c>NN-stop-en.png</c>. The exit code is the number of stops that
/// wrote no picture.
/// </summary>
internal static class Tour
{
    /// <summary>A picture: its name, the panel opened at start-up (none for the page itself), the frames played first.</summary>
    private sealed record Stop(string name, string? show, int frames, bool fighting = false);

    private static readonly Stop[] Stops =
    {
        new("pre-fight", null, 90),
        new("battle", null, 420, fighting: true),
        new("skill-choice", "skills", 90),
        new("skill-chest", "skill-chest", 90),
        new("skill-list", "skill-list", 90),
        new("skill-bar", "skill-bar", 60),
        new("win", "win", 200),
        new("loss", "lose-rewards", 90),
        new("equipment", "equip", 60),
        new("detail", "equip-detail", 60),
        new("merge", "merge", 90),
        new("merge-success", "merge-success", 150),
        new("return", "equip-return", 60),
        new("rewards", "rewards", 90),
        new("chests", "chest", 60),
        new("chest-open", "chest-open", 200),
        new("settings", "settings", 60),
        new("languages", "languages", 60),
        new("leave-tip", "tip", 60),
    };

    private static readonly (Language language, string suffix)[] Languages = { (Language.Chinese, "zh"), (Language.English, "en") };

    /// <summary>The wagon of the battle picture: six boxes, the stage's heroes in turn, at this level.</summary>
    private const int BattleBoxes = 6, BattleLevel = 3;
    private const int MergeCopies = 3;

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        Log.echoToConsole = false;
        string work = Path.Combine(Path.GetTempPath(), "ww-tour-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        int missing = 0;
        try
        {
            foreach (var (language, suffix) in Languages)
            {
                string between = Path.Combine(work, suffix + "-between"), fighting = Path.Combine(work, suffix + "-fighting");
                PrepareSave(between, language, fighting: false);
                PrepareSave(fighting, language, fighting: true);
                for (int i = 0; i < Stops.Length; i++)
                {
                    Stop stop = Stops[i];
                    string picture = Path.GetFullPath(Path.Combine(folder,
                        string.Format(CultureInfo.InvariantCulture, "{0:00}-{1}-{2}.png", i + 1, stop.name, suffix)));
                    string data = Path.Combine(work, "stop");
                    CopyFolder(stop.fighting ? fighting : between, data);
                    bool drawn = Shoot(stop, picture, data);
                    Console.WriteLine(drawn ? $"tour: {Path.GetFileName(picture)}" : $"tour: {Path.GetFileName(picture)} was not written");
                    if (!drawn) missing++;
                }
            }
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
        return missing;
    }

    /// <summary>One run of this executable in its own window, which writes the picture and exits.</summary>
    private static bool Shoot(Stop stop, string picture, string data)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardOutput = true };
        // Started through the dotnet host, the game is its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(Tour).Assembly.Location);
        foreach (string arg in new[] { "--frames", stop.frames.ToString(CultureInfo.InvariantCulture), "--screenshot", picture, "--seed", "1", "--data-dir", data })
            start.ArgumentList.Add(arg);
        if (stop.show != null)
        {
            start.ArgumentList.Add("--show");
            start.ArgumentList.Add(stop.show);
        }
        if (File.Exists(picture)) File.Delete(picture);
        using Process run = Process.Start(start)!;
        run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 && File.Exists(picture);
    }

    /// <summary>
    /// A save in the chosen language past the first launch, with coins, materials, chests of every
    /// kind and a piece of equipment of each kind at a few levels, the first of each worn; for the
    /// battle a new player's save instead, whose first launch goes straight into a fight, here
    /// with a full wagon.
    /// </summary>
    private static void PrepareSave(string folder, Language language, bool fighting)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        using var session = GameHost.Start(new GameOptions { persistentDataPath = folder, seed = 1 });
        if (MainScene.Ins.FM.isFighting) MainScene.Ins.FM.FinishFight();
        DataManager data = GM.Ins.data;
        PlayerData save = data.playerData;
        save.language = (int)language;
        save.firstGame = !fighting;
        save.coins = 2000;
        save.equipStone = 240;
        save.equipPaper = 12;
        for (int kind = 0; kind < save.chestBag.Count; kind++) save.chestBag[kind] = save.chestBag.Count - kind;

        // Two kinds of each body slot, at a few levels, the first of each worn; and three more of the
        // very first kind, enough for a merge.
        int level = 1;
        foreach (var kind in data.equipCfg.EquipDatas.GroupBy(e => e.equipPos))
        {
            foreach (EquipData equip in kind.Take(2))
            {
                EquipSaveData piece = data.AddEquip(equip.id, level);
                level = level % 9 + 4;
                int slot = FreeSlot(save, equip.equipPos);
                if (slot == 0 || piece.equipId != kind.First().id) continue;
                piece.bodyPos = slot;
                save.bodyEquip[slot] = piece.equipBagHex;
            }
        }
        for (int i = 0; i < MergeCopies; i++) data.AddEquip(data.equipCfg.EquipDatas[0].id, 1);

        if (fighting)
        {
            StageData stage = data.GetCurStageData();
            int[] heroes = { stage.weapon1, stage.weapon2, stage.weapon3 };
            save.boxes.Clear();
            for (int i = 0; i < BattleBoxes; i++)
                save.boxes.Add(new BoxSaveData { order = i, lv = BattleLevel, totalCost = 1, weaponId = heroes[i % 3], weaponLv = BattleLevel });
        }
        data.SavePlayerData();
    }

    /// <summary>The free body slot of a piece of that kind, 0 when its slots are taken.</summary>
    private static int FreeSlot(PlayerData save, int equipPos)
    {
        int[] slots = (EquipPos)equipPos switch
        {
            EquipPos.Weapon => new[] { 1 },
            EquipPos.Clothes => new[] { 2 },
            EquipPos.Necklace => new[] { 3, 4 },
            _ => new[] { 5, 6 },
        };
        return slots.FirstOrDefault(s => save.bodyEquip[s] == 0);
    }

    private static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to)) Directory.Delete(to, recursive: true);
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}
