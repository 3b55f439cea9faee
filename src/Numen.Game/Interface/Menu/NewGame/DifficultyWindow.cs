using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>The second step of a new game: the chosen archetype's levels of difficulty.</summary>
public sealed class DifficultyWindow : BaseMenuObject
{
    private readonly DifficultyUI[] _difficulties =
    [
        new(DifficultyType.Easy, "Sprout", MedallionStyle.Green),
        new(DifficultyType.Middle, "ScaleBalance", MedallionStyle.Blue),
        new(DifficultyType.Hard, "SwordCross", MedallionStyle.Red),
        new(DifficultyType.VeryHard, "Skull", MedallionStyle.Purple),
    ];

    private Button _btnClose = null!;

    public override void Init()
    {
        base.Init();
        _btnClose.Clicked += OnClickButtonClose;
        foreach (var entry in _difficulties)
            entry.Init();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        foreach (var entry in _difficulties)
            entry.InitDifficulty(Player.Instance.CurrentArchetype.GetDifficultyLevels(entry.DifficultyType));
    }

    // The manager would return to whichever window was open last, and that may be the next step.
    public override void ClickBackButton() => OnClickButtonClose();

    protected override Node Build() =>
        MenuStep.Page(Theme.Title("MenuChooseDifficulty"), out _btnClose, Theme.Row([.. _difficulties]).Spacing(32));

    private static void OnClickButtonClose() => Menu.OpenWindow<ArchetypeWindow>();
}
