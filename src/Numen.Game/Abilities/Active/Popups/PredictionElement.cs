/*
 * Shows one omen as a rune and lets the player pick it. The window calls Inject and then
 * InitPrediction when it deals the stones. A click runs SelectPrediction, which tells the
 * controller and then the window, and the window answers by calling Settle on its stones, this one
 * included.
 */
using Numen.Game.Core.Sprites;

namespace Numen.Game.Abilities.Active.Popups;

/// <summary>One rune stone of the prediction.</summary>
public sealed class PredictionElement : Component
{
    private const float Size = 240;

    private readonly Image _halo = Theme.Glow(Palette.Gold, 1.8f * Size);
    private readonly Button _button = Theme.IconButton(sprite: null, Size);
    private PredictionWindow _predictionWindow = null!;
    /// <summary>
    /// Null until an omen is dealt and again once the choice is settled, which turns further clicks
    /// into nothing.
    /// </summary>
    private EventHandler? _event;

    public void Inject(PredictionWindow window) => _predictionWindow = window;

    public void InitPrediction(EventHandler omen)
    {
        _event = omen;
        _button.Image.Sprite = SpriteLoader.LoadSpriteByName($"RuneSymbol {omen.Data.VisualEffectString}");
        _button.Interactable = true;
        _halo.Node.SetActive(false);
    }

    public void SelectPrediction()
    {
        if (_event is not { } omen)
            return;
        // Comes first because ShowDescription ends the use.
        ActiveAbilityController.Instance.SetPrediction(omen);
        _predictionWindow.ShowDescription(omen);
    }

    /// <summary>The choice is made: this stone shines if it was the one, and cannot be picked any more.</summary>
    public void Settle(EventHandler chosen)
    {
        _halo.Node.SetActive(_event == chosen);
        _button.Interactable = _event == chosen;
        // Cleared last, as both comparisons above need it. The chosen stone stays interactable,
        // but can no longer be read twice.
        _event = null;
    }

    protected override void OnBuild() => this.Sized(Size).Holding(_halo, _button.OnClick(SelectPrediction));
}
