using Numen.Game.Core.Sprites;

namespace Numen.Game.Events.Combos;

/// <summary>One ability of a combo's recipe: its medallion once the combo is collected, a lock until then.</summary>
public sealed class ComboEventAbility(string spriteName, bool collected) : Component
{
    private const float Size = 80;

    public bool IsLocked => !collected;

    protected override void OnBuild() => this.Sized(Size).Holding(
        Theme.Icon(collected ? SpriteLoader.LoadSpriteByName(spriteName) : Skins.Medallion("Lock", MedallionStyle.Locked), Size));
}
