/*
 * Builds the node tree of the strip window and fixes the geometry of its spin. RestOf gives the
 * places between which Spin moves the slots, and the ScrollOpening state, which Spin plays at the
 * end, drives the unrolling of the full scroll. The cheat row swaps the drawn reward through
 * SetAndUpdate.
 */
using Numen.Engine.Animation;
using Numen.Game.Core.Sprites;
using Numen.Game.Services.Settings;

namespace Numen.Game.Services.Rewards.Windows;

public sealed partial class RewardWindow
{
    private const string ScrollOpening = "ScrollOpening";
    private const int SlotCount = (2 * WinningSlot) + 1;
    private const float SlotPitch = RewardWindowScrollSimple.Size + 30;

    private readonly RewardWindowScrollFull _fullScroll = new();
    private readonly CanvasGroup _canvasSimple = new();
    private readonly Animator _animatorScroll = new() { InRealTime = true };
    private readonly ParticleView _particleOpening = RewardSparks.Burst();

    public IReadOnlyList<RewardWindowScrollSimple> SimpleSlots { get; } =
        [.. Enumerable.Range(0, SlotCount).Select(_ => new RewardWindowScrollSimple())];

    protected override Node Build() => Theme.Box(
            Theme.Backdrop(),
            Theme.Glow(Palette.Believers.WithAlpha(120), 1300),
            Theme.Banner(Theme.Title("ChestHeader").FontSize(44)).MinWidth(720).Anchored(Anchor.Center, y: 425),
            _particleOpening,
            _fullScroll,
            Strip().With(_canvasSimple),
            CheatButtons().Anchored(Anchor.Center, y: -430))
        .Stretch()
        .With(_animatorScroll.State(ScrollOpening, 0.5f, t => _fullScroll.Unroll(Ease.OutQuad.Apply(t))));

    /// <summary>
    /// The winning slot rests at 0, in the middle. With a pitch of 280, slot 0 rests at -840 and
    /// slot 6 at 840.
    /// </summary>
    private static float RestOf(int slot) => (slot - WinningSlot) * SlotPitch;

    /// <summary>
    /// The clip is two slots narrower than the row: 5 * 280 = 1400, or 700 to each side. An end
    /// slot centred at 840 reaches in only to 715, so it stays hidden and can jump ends unseen.
    /// </summary>
    private RectTransform Strip() => Theme.Box(
            Theme.Glow(Palette.Believers, 520),
            Theme.Box([.. SimpleSlots.Select(slot => slot.Node)]).Sized((SlotCount - 2) * SlotPitch, SlotPitch).With(new Clip()),
            Theme.Icon("TriangleDown", MedallionStyle.Gold, size: 72).Anchored(Anchor.Top, Anchor.Center, y: -8),
            Theme.Icon("Triangle", MedallionStyle.Gold, size: 72).Anchored(Anchor.Bottom, Anchor.Center, y: 8))
        .Skinned(Skins.Dialog).Sized(((SlotCount - 2) * SlotPitch) + 60, 360);

    private HorizontalLayout CheatButtons()
    {
        var row = Theme.Row();
        if (!PlatformSettings.Instance.DebugSettings.AllowCheats)
            return row;

        // Goes through the enum by value, so the order of its members decides which get a button,
        // and each one in the range needs a settings record.
        for (var type = RewardType.IssuingPoints15; type <= RewardType.BuyingRandomAbility; type++)
        {
            var settings = RewardSlotSettings.Of(type);
            var icon = SpriteLoader.LoadSpriteByName(settings.Icon);
            // The handler reads settings, which is new on each pass. The loop variable is shared
            // by the handlers and would be past the last reward by the time of a click.
            row.Holding(Theme.IconButton(icon).OnClick(() => SetAndUpdate(settings.RewardType)));
        }

        return row;
    }
}
