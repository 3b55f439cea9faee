/*
 * Builds the guide's page as a list of nodes, one for each chapter, out of the pieces in
 * GuidePieces. GuideContentView calls All when it is enabled with an empty page, and the nodes
 * then stay in its column. A chapter passes names, not texts: Chapter and Entry turn "Goal" into
 * the keys "GuideGoal" and "GuideGoalText". Chapters and entries share these keys, so a name used
 * twice would show the same text twice, and a new name needs new texts.
 */
using Numen.Game.World.Tuning;
using static Numen.Game.Interface.Guide.GuidePieces;

namespace Numen.Game.Interface.Guide;

/// <summary>What the guide says, in the order in which a newcomer needs it, with the game's own pictures.</summary>
internal static class GuideChapters
{
    /// <summary>
    /// TypeGroup counts this many values up from the first type of a group, so the types of a group
    /// must stand next to each other in CountryFeatures.
    /// </summary>
    private const int TypesInGroup = 3;

    /// <summary>
    /// The order here is the order on the page, which opens at its top, with Goal.
    /// </summary>
    public static Node[] All() =>
        [Goal(), Followers(), Stats(), Lands(), Points(), Book(), Atheism(), Events(), Wonders(), Controls()];

    private static Node Goal() => Chapter(
        "Goal",
        "Character Monotheism",
        Entries(
            Entry("Found", Art("BubbleStartCountry")),
            Entry("Gather", Art("BubbleBeliever")),
            Entry("Learn", Medallion("BookOpenPageVariant", MedallionStyle.Gold))));

    /// <summary>
    /// Cards share the width of their row equally, so two rows of two give each card half the page
    /// instead of a quarter.
    /// </summary>
    private static Node Followers() => Chapter(
        "Followers",
        "Character Shepherd",
        CensusBar(),
        Entries(
            Entry("Unbelievers", Medallion("Account", MedallionStyle.Dark)),
            Entry("Believers", Medallion("AccountGroup", MedallionStyle.Gold))),
        Entries(
            Entry("Enlightened", Medallion("Meditation", MedallionStyle.Blue)),
            Entry("Fanatics", Medallion("Fire", MedallionStyle.Red))));

    /// <summary>
    /// The fills are fixed samples and do not follow the running game. Warning takes its key whole,
    /// without the "Guide" that the names get.
    /// </summary>
    private static Node Stats() => Chapter(
        "Stats",
        "Character Priestess",
        Entries(
            Stat(CountryFeatures.Popularity, Palette.Popularity, 0.7f),
            Stat(CountryFeatures.Austerity, Palette.Austerity, 0.45f),
            Stat(CountryFeatures.Fanaticism, Palette.Fanaticism, 0.25f)),
        Warning("GuideStatsWarning"));

    private static Node Lands() => Chapter(
        "Lands",
        "Character Traveler",
        Entries(TypeGroup(CountryFeatures.Military), TypeGroup(CountryFeatures.Rich)),
        Entries(TypeGroup(CountryFeatures.Developed), TypeGroup(CountryFeatures.Organized)));

    /// <summary>
    /// The negative spacing makes the three pictures overlap: at 84 each they take 3 * 84 - 2 * 36
    /// = 180 instead of 252.
    /// </summary>
    private static Node Points() => Chapter(
        "Points",
        "Character Merchant",
        Entries(
            Entry("Banner", Art("BubbleNewCountry")),
            Entry("Offerings", Theme.Row(Art("BubbleBeliever"), Art("BubbleEnlightened"), Art("BubbleFanatic")).Spacing(-36))));

    /// <summary>
    /// The third argument replaces the title's key only: "Spread" is headed by "BookSpread", but
    /// its text is still "GuideSpreadText".
    /// </summary>
    private static Node Book() => Chapter(
        "Book",
        "Character Scholar",
        Entries(
            Entry("Spread", Medallion("AccountVoice", MedallionStyle.Gold), "BookSpread"),
            Entry("Features", Medallion("StarFourPoints", MedallionStyle.Blue), "BookFeatures"),
            Entry("Skills", Medallion("Flash", MedallionStyle.Red), "BookSkills")));

    private static Node Atheism() => Chapter(
        "Atheism",
        "Character Sceptic",
        AtheismMeter(),
        Entries(Entry("Hearth", Hearth(CountryFeatures.Rich)), Entry("Barred", Art("BubbleBlocked"))));

    private static Node Events() => Chapter(
        "Events",
        "Character Queen",
        Entries(
            Entry("Choice", Art("BubbleChoice")),
            Entry("Chronicle", Medallion("ScriptText", MedallionStyle.Gold), "NewsHeader"),
            Entry("Combos", Medallion("Cards", MedallionStyle.Dark), "MenuCombo")));

    private static Node Wonders() => Chapter(
        "Wonders",
        "Character Spirit",
        Entries(Entry("Aim", Art("BubbleAbility")), Entry("Chest", Art("ChestClosed"))));

    /// <summary>
    /// Has a banner in place of a portrait and parchment, so it sets the spacing that Chapter would
    /// have given it.
    /// </summary>
    private static Node Controls() => Theme.Column(
        Theme.Row(Theme.Banner(Theme.Heading("GuideControls"))),
        Entries(
            Entry("Click", Medallion("CursorDefaultClick", MedallionStyle.Dark)),
            Entry("Wheel", Medallion("Mouse", MedallionStyle.Dark)),
            Entry("Drag", Medallion("CursorMove", MedallionStyle.Dark))),
        Entries(
            Entry("Clock", Medallion("FastForward", MedallionStyle.Dark)),
            Entry("Escape", Medallion("KeyboardEsc", MedallionStyle.Dark)),
            Entry("Saving", Medallion("Cog", MedallionStyle.Dark)))).Spacing(14);

    /// <summary>
    /// Takes the first type of a group and names the heading after it, as in
    /// "FeatureGroup_Military". The land types have a fixed width of 150, and the heading takes
    /// what they leave.
    /// </summary>
    private static HorizontalLayout TypeGroup(CountryFeatures first) => Theme.Row(
        [
            Theme.Body($"FeatureGroup_{first}").Bold().Tinted(Palette.Gold).Left().OneLine().Width(0).Flexible(),
            .. Enumerable.Range(0, TypesInGroup).Select(index => LandType(first + index).Node),
        ]).Skinned(Skins.Card).Padding(24, 14).Spacing(4).Width(0).Flexible();
}
