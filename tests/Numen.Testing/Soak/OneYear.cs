using Numen.Game.Core.Saving;
using Numen.Platform.Remote;

namespace Numen.Testing.Soak;

/// <summary>
/// Tells whether a saved run is one year, its lands, its atheism, its points and its clock all of the same year. The save
/// before it, which the game keeps as its backup, is continued here up to the run's year, and the two must agree. Only quiet
/// years can be played again: years in which neither chance nor the player changed anything but what years change.
/// </summary>
internal static class OneYear
{
    // Before a bubble taps itself: it would bring points or a country, as chance has it.
    private const int MostYears = 20;

    // Growth is worked out again from restored modifiers, which differ in their last bits.
    private const double Closeness = 1e-6;

    // A single of the meter moves in its seventh digit.
    private const float SingleCloseness = 1e-5f;

    /// <summary>What is not of the run's year, or null. The journal counts whether the years could be played again.</summary>
    public static string? Fault(string dataFolder, Journal journal)
    {
        string run = Path.Combine(dataFolder, SaveController.fileNameGame);
        string before = run + IOSaveController.postFixBackup;
        var (kept, last) = (Load(run), Load(before));
        if (kept == null || last == null || !AreQuiet(last, kept))
        {
            journal.Count("kept years after eventful ones");
            return null;
        }

        using var game = TestGame.Start(prepare: host =>
        {
            // A kill may have found the profile between its two renames.
            string profile = SaveController.fileNamePlayer;
            string[] files = [profile, profile + IOSaveController.postFixBackup, LocalRemoteParameters.FileName];
            foreach (string file in files)
            {
                if (File.Exists(Path.Combine(dataFolder, file)))
                    File.Copy(Path.Combine(dataFolder, file), Path.Combine(host.DataFolder, file));
            }

            File.Copy(before, Path.Combine(host.DataFolder, SaveController.fileNameGame));
        });
        game.ContinueFromMenu();
        var replayed = game.PlayYears(kept.GameContainer.CurrentTick - last.GameContainer.CurrentTick).SavedRun();
        if (!Differences(kept, replayed).Any())
        {
            journal.Count("kept years played again");
            return null;
        }

        return $"The year {kept.GameContainer.CurrentTick} that was kept is not what the save before it becomes by then:\n"
            + string.Join('\n', Differences(kept, replayed));
    }

    /// <summary>Each country whose counts differ.</summary>
    public static IEnumerable<string> LandsUnlike(GameSavedData kept, GameSavedData replayed)
    {
        foreach (var land in kept.CountryContainer.CountrySaveData)
        {
            if (replayed.CountryContainer.CountrySaveData.Find(other => other.Id == land.Id) is not { } grown)
                continue;
            double[] counts = [land.BelieverCount, land.SuperBelieverCount, land.EnlightenmentCount, land.FanaticCount];
            double[] grownCounts = [grown.BelieverCount, grown.SuperBelieverCount, grown.EnlightenmentCount, grown.FanaticCount];
            if (!counts.Zip(grownCounts).All(pair => AreClose(pair.First, pair.Second)))
                yield return $"{land.Id} holds {string.Join(", ", counts)}, and by then {string.Join(", ", grownCounts)}";
        }
    }

    private static GameSavedData? Load(string path) => IOSaveController.LoadDataContainerFromJsonFromPath<GameSavedData>(path);

    /// <summary>A few years passed, and nothing happened in them but growth, the clock and atheism.</summary>
    private static bool AreQuiet(GameSavedData last, GameSavedData kept) =>
        kept.GameContainer.CurrentTick - last.GameContainer.CurrentTick is > 0 and <= MostYears
        && last.AteismContainer.ReligionDetected == kept.AteismContainer.ReligionDetected
        && kept.GameContainer.EnlightenmentPointsCount == last.GameContainer.EnlightenmentPointsCount
        && Same(last.EventContainer.ShowedEventsID, kept.EventContainer.ShowedEventsID)
        && Same(last.EventContainer.NegativeEventsOnDelay, kept.EventContainer.NegativeEventsOnDelay)
        && Same(Learned(last), Learned(kept))
        && last.AteismContainer.TempFromEvents == kept.AteismContainer.TempFromEvents
        && Same(Hearths(last), Hearths(kept))
        && Same(Believing(last), Believing(kept));

    private static IEnumerable<string> Differences(GameSavedData kept, GameSavedData replayed)
    {
        var (atheism, again) = (kept.AteismContainer, replayed.AteismContainer);
        if (kept.GameContainer.CurrentTick != replayed.GameContainer.CurrentTick)
            yield return $"the clock says {kept.GameContainer.CurrentTick}, and by then {replayed.GameContainer.CurrentTick}";
        var (points, pointsThen) = (kept.GameContainer.EnlightenmentPointsCount, replayed.GameContainer.EnlightenmentPointsCount);
        if (points != pointsThen)
            yield return $"the points are {points}, and by then {pointsThen}";
        // With the meter switched off nothing reads its temperature, which is counted only when something happens to recount
        // it: the game played again need not do that at the same moments.
        bool heatCounts = kept.GameModeContainer.Atheism;
        if ((heatCounts && !AreClose(atheism.AteismTemp, again.AteismTemp))
            || !AreClose(atheism.AteismProgress, again.AteismProgress))
        {
            yield return $"atheism is {atheism.AteismProgress} at {atheism.AteismTemp} a year, "
                + $"and by then {again.AteismProgress} at {again.AteismTemp}";
        }

        foreach (string land in LandsUnlike(kept, replayed))
            yield return land;
    }

    private static bool AreClose(double one, double other) => Math.Abs(one - other) <= Closeness * Math.Max(1, Math.Abs(one));

    private static bool AreClose(float one, float other) =>
        MathF.Abs(one - other) <= SingleCloseness * Math.Max(1, MathF.Abs(one));

    private static bool Same<T>(IEnumerable<T>? one, IEnumerable<T>? other) => (one ?? []).SequenceEqual(other ?? []);

    private static IEnumerable<string?> Learned(GameSavedData run) =>
        run.AbilityContainer.AbilitySaveDatas.Where(ability => ability.Purchased).Select(ability => ability.Id);

    private static IEnumerable<string?> Hearths(GameSavedData run) =>
        (run.AteismContainer.ActiveAteismHearth ?? []).Select(hearth => hearth.MapCountryID);

    private static IEnumerable<string> Believing(GameSavedData run) =>
        run.CountryContainer.CountrySaveData.Where(land => land.BelieverCount > 0).Select(land => land.Id);
}
