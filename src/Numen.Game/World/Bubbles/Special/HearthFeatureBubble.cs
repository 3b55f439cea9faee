using Numen.Game.Core.Localization;
using Numen.Game.Core.Sprites;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Sound;
using Numen.Game.Services.Achievements;
using Numen.Game.World.Clock;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Bubbles.Special;

/// <summary>Marks a hearth of atheism. It wears a lock for as long as the hearth burns.</summary>
public sealed class HearthFeatureBubble : EventBubble
{
    public const int NoAbility = -1;

    private const float LeastElapsed = 0.1f;

    public bool Locked { get; private set; }

    public void SetFeatureIcon(CountryFeatures feature)
    {
        Locked = true;
        Look.Elapsed = 1;
        Look.Icon = SpriteLoader.LoadSpriteByName(feature.SpriteName());
        Look.Badge = null;
    }

    public void Click()
    {
        ReopenPopup();
        SelectCountry();
    }

    /// <param name="abilityID">The ability that closed the hearth, or <see cref="NoAbility"/>.</param>
    public void Unlock(int abilityID)
    {
        Locked = false;
        StartRoutine(Leave());
        AudioController.Instance.PlaySound(AudioClipType.HearthBubbleOpen);

        Look.Badge = abilityID == NoAbility
            ? null
            : SpriteLoader.LoadSpriteByName(LocalizationExtension.GetAbilityAbleImageName(abilityID));
        if (abilityID != NoAbility)
            AchievementController.Instance.GiveAchievement(AchiemenetType.CloseHearthBubble);
    }

    protected override void OnTick()
    {
        if (Patience is var (waited, limit))
            Look.Elapsed = Math.Clamp(Elapsed(waited, limit), LeastElapsed, 1);
    }

    // The lock comes off only while the player can see it.
    private IEnumerable<Wait> Leave()
    {
        do
            yield return Wait.Seconds(1);
        while (TimeController.Instance.Pause || !UIController.Instance.Main.IsOpen);

        Look.RemoveLock();
        yield return Wait.Seconds(1);

        // A new hearth may have opened here meanwhile, with a bubble of its own.
        if (TargetCountry?.HearthBubble == this)
            TargetCountry.RemoveHearthBubble();
        ReturnBubble();
    }
}
