using System.CommandLine;
using System.Diagnostics;

namespace Rumblegear.Tools;

/// <summary>
/// Kills the game in the middle of its work, again and again, on one data folder: each round starts a separate game
/// process that plays, or that saves every record again and again, kills it with SIGKILL at a random moment, and then
/// starts the game on what the disk holds.
/// </summary>
internal static class EndureVerb
{
    public static Command Create()
    {
        Option<int> kills = new("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
        Option<bool> saver = new("--saver") { Hidden = true, Description = "Be the game that saves until it is killed." };
        Command verb = new("endure", "Kills a playing game process at random moments and checks that every start finds the progress whole.") { kills, saver };
        verb.SetAction(flags =>
        {
            if (flags.GetValue(saver)) return SaveForever(flags.GetValue(CommonFlags.DataDir)!, flags.GetValue(CommonFlags.Seed));
            var seed = flags.GetValue(CommonFlags.Seed);
            var folder = flags.GetValue(CommonFlags.DataDir) ?? Directory.CreateTempSubdirectory("rumblegear-endure-").FullName;
            var dice = new RandomStream(seed);
            List<string> failures = [];
            var (midWrite, restored) = (0, 0);

            Prepare(folder, seed);
            var prepared = Check(folder, seed, null, failures, ref restored);
            var records = Records(folder);
            for (var round = 1; round <= flags.GetValue(kills) && failures.Count == 0; round++)
            {
                KillWhilePlaying(folder, seed + round, dice.Range(0.8f, 4f), saves: round % 2 == 0);
                if (Directory.EnumerateFiles(folder, "*.new").Any()) midWrite++;
                foreach (var missing in records.Except(Records(folder))) failures.Add($"round {round}: {missing} is gone");
                Check(folder, seed + round, prepared, failures, ref restored, round);
            }

            foreach (var failure in failures) Console.Error.WriteLine(failure);
            Console.WriteLine(System.Text.Json.JsonSerializer.Serialize(new { kills = flags.GetValue(kills), midWrite, restored, failures = failures.Count }));
            return failures.Count == 0 ? 0 : 1;
        });
        return verb;
    }

    private static void Prepare(string folder, int seed)
    {
        using var session = new Session(seed, folder);
        PreparedSave.ApplyRich();
        session.Open(GameContent.FirstScene);
        session.Run(2);
    }

    private static void KillWhilePlaying(string folder, int seed, float seconds, bool saves)
    {
        var tool = typeof(EndureVerb).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] verb = saves ? ["endure", "--saver"] : ["monkey", "--minutes", "600"];
        foreach (var word in (string[])[tool, .. verb, "--seed", $"{seed}", "--data-dir", folder]) start.ArgumentList.Add(word);
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }

    /// <summary>Plays at home and writes every record and the preferences each frame, through the game's own saving.</summary>
    private static int SaveForever(string folder, int seed)
    {
        using var session = new Session(seed, folder);
        session.Open(GameContent.FirstScene);
        session.Run(1.5f);
        for (var count = 0; ; count++)
        {
            CurrencySystem.ChangeGold(count % 2 == 0 ? 1 : -1, false);
            RuntimeStorage.inventoryData.ChangeMaterialNumber(MaterialType.WEAPON, count % 2 == 0 ? 1 : -1);
            RuntimeStorage.userData.Saving();
            RuntimeStorage.carDataPersistent.Saving();
            RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.PASSIVE_SKILL_DATA, RuntimeStorage.passiveSkillData);
            RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.LEVEL_DATA, RuntimeStorage.levelData);
            RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.SHOP_DATA, RuntimeStorage.shopData);
            RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.QUEST_DATA, RuntimeStorage.questData);
            RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.BATTLE_SEASON_DATA, RuntimeStorage.battleSeasonData);
            Preferences.SetInt("endure", count);
            Preferences.Save();
            session.Tick();
        }
    }

    /// <summary>The record files, without their copies and leftovers.</summary>
    private static HashSet<string> Records(string folder) =>
        [.. Directory.EnumerateFiles(folder).Select(Path.GetFileName).OfType<string>().Where(name => !name.Contains('.') || name == Preferences.FileName)];

    /// <summary>Starts the game on the folder, as far as the home screen, and compares the progress with what was prepared.</summary>
    private static Marks Check(string folder, int seed, Marks? prepared, List<string> failures, ref int restored, int round = 0)
    {
        using var session = new Session(seed, folder);
        session.Open(GameContent.FirstScene);
        session.RunUntil(() => Scenes.Active.Name == SceneFlow.HOME_SCENE, 5);
        var marks = Marks.Read();
        var where = $"round {round}";
        if (Scenes.Active.Name != SceneFlow.HOME_SCENE) failures.Add($"{where}: the start ended in {Scenes.Active.Name}, not at home");
        foreach (var fault in session.Faults) failures.Add($"{where}: {fault}");
        foreach (var line in session.LogLines)
        {
            if (line.Contains("unreadable", StringComparison.Ordinal) || line.Contains("Could not", StringComparison.Ordinal)) failures.Add($"{where}: {line}");
            if (line.StartsWith("Restored", StringComparison.Ordinal)) restored++;
        }

        if (prepared is not null && !marks.Holds(prepared)) failures.Add($"{where}: the progress fell back: {marks} after {prepared}");
        return marks;
    }

    /// <summary>Progress that play only ever raises, one mark from each record that a rich save fills. A car's rank counts its stars before its levels, which start again at each star.</summary>
    private sealed record Marks(int FirstOpen, int Level, int CarRank, int Items, int PassiveLevels, int Materials, int Stones)
    {
        public static Marks Read() => new(
            Preferences.GetInt(NSplash.FirstOpenKey),
            RuntimeStorage.levelData.currentLevelUnlocked,
            RuntimeStorage.carDataPersistent.GetCarDataByName(CarName.DAVIVO69) is { } car ? car.star * 100 + car.carLevel : -1,
            RuntimeStorage.inventoryData.GetItems().Count,
            Enum.GetValues<PassiveSkill>().Sum(RuntimeStorage.passiveSkillData.GetSkillLevel),
            RuntimeStorage.inventoryData.GetAllMaterial().Values.Sum(),
            Enum.GetValues<EnhanceStoneLevel>().Sum(RuntimeStorage.inventoryData.GetEnhanceStoneByLevel));

        // Spending may lower materials and stones, never to nothing from a bag this full in a few seconds of play.
        public bool Holds(Marks prepared) => FirstOpen == 1 && Level >= prepared.Level && CarRank >= prepared.CarRank && Items > 0
            && PassiveLevels >= prepared.PassiveLevels && Materials > 0 && Stones > 0;
    }
}
