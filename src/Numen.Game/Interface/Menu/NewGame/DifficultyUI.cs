/*
 * Shows one level of difficulty for the chosen archetype and lets the player pick it. OnBuild
 * makes the nodes, Init attaches the button, and InitDifficulty fills the card in from the profile
 * at each showing of the window. InitDifficulty needs the current archetype to be set and the
 * nodes to be built. A pick is stored in the player before the name window opens.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Interface.Widgets;
using Numen.Game.Services.Analytics;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>One level of difficulty: what it is like, what a win on it earns, and how far it is from being unlocked.</summary>
public sealed class DifficultyUI(DifficultyType difficultyType, string glyph, MedallionStyle style) : Element
{
    private readonly Button _selectButton = Theme.PrimaryButton("MenuDifficultyChoose");
    private readonly Image _medallion = Theme.Icon(glyph, style, 150);
    private readonly Bar _lockProgress = Theme.Bar(Palette.Enlightened);
    private readonly Label _openText = Theme.Caption();
    private readonly Label _winPointsCount = Theme.Body().OneLine();
    private Node _lockObject = null!;
    private Node _winPointsObject = null!;

    public DifficultyType DifficultyType => difficultyType;

    /// <summary>
    /// The level whose name stands in the unlock text, which is the one before this in the enum.
    /// The level with value 2 names that with value 1; the one with value 0 has none below and
    /// names itself.
    /// </summary>
    private string LevelBelow =>
        LocalizationManager.Localize($"Difficulty_{(DifficultyType)Math.Max(0, (int)difficultyType - 1)}");

    /// <summary>
    /// To be called once: a second call would attach the handler again, and one click would then
    /// choose twice.
    /// </summary>
    public void Init() => _selectButton.Clicked += SelectDifficult;

    public void InitDifficulty(DifficultyLevel difficulty)
    {
        string archetype = Player.Instance.CurrentArchetype.ArchetypeName;
        // The record depends on both the archetype and the level, so the same level can be open
        // for one archetype and locked for another. It is expected to exist.
        var record = Player.Archetypes.GetDifficultyData(archetype, difficulty.Type.ToString())!;
        int needed = difficulty.PointForUnlockThisDificult;
        // This can open a level but never lock it again. With 5 needed, a locked level stays
        // locked at 3 and opens at 5, and one that is already open stays open even at 0.
        record.Locked &= record.CurrentPointCount < needed;

        UpdateVisualWinPointsObject();
        int keys = PointsConverter.PointToKey(difficulty.PointForUnlockForWin);
        _winPointsCount.Text = $"{keys} {LocalizationManager.Localize("DifficultyKeys")}";

        _selectButton.Interactable = !record.Locked;
        // The button and the lock share one box, and exactly one of them shows.
        _selectButton.Node.SetActive(!record.Locked);
        _medallion.Sprite = Skins.Medallion(glyph, record.Locked ? MedallionStyle.Locked : style);
        _lockObject.SetActive(record.Locked);
        // Cast so that 3 of 5 gives 0.6 and not 0. While the lock shows, the count is below what
        // is needed, so the bar is not yet full.
        _lockProgress.Value = (float)record.CurrentPointCount / needed;
        _openText.Text = $"{record.CurrentPointCount}/{needed} {LocalizationManager.Localize("MenuDifficultyLock", LevelBelow)}";
    }

    /// <summary>A win earns keys only while there is an archetype to unlock with them.</summary>
    public void UpdateVisualWinPointsObject() => _winPointsObject.SetActive(Player.Instance.HasArchetypeToPurchase());

    protected override void OnBuild()
    {
        base.OnBuild();
        // Kept in a field together with the lock object because InitDifficulty switches both on
        // and off, which is why the card must be built first.
        _winPointsObject = Theme.Row(Theme.Picture("KeyIcon").Sized(44), _winPointsCount).Spacing(8);
        _lockObject = Theme.Column(Theme.Row(Theme.Glyph("Lock", 30), _openText.OneLine()).Spacing(8), _lockProgress.Height(16))
            .Spacing(8).StretchX(16, 16);

        this.Sized(380, 720).Holding(
            Theme.Column(
                    Theme.Row(_medallion),
                    Theme.Heading($"Difficulty_{difficultyType}").FontSize(42).OneLine(),
                    Theme.Divider(),
                    Theme.Body($"Difficulty_{difficultyType}_Description").FontSize(28).Aligned(Anchor.Top).Flexible(),
                    _winPointsObject,
                    Theme.Box(_selectButton.Named(difficultyType.ToString()), _lockObject).Height(84))
                .Spacing(12).Skinned(Skins.Dialog).Padding(34, 40, 34, 38).Stretch());
    }

    private void SelectDifficult()
    {
        FirebaseAnalytics.NewGameButton("ChooseDifficulty");
        // Stored before the next window opens, so that the choice is in place by the time the
        // player gets there.
        Player.Instance.SetDifficultyType(difficultyType);
        UIMenuController.Instance.OpenWindow<NameInputWindow>();
    }
}
