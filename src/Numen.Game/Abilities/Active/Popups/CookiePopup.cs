namespace Numen.Game.Abilities.Active.Popups;

/// <summary>Breaks a cake open on the fortune that the Seven Lucky Spirits have dealt.</summary>
public sealed partial class CookiePopup : InterventionPopup
{
    private const string Crush = "Cookie Crush";

    public void InitPopup(LuckOutcome outcome)
    {
        _anim.Play(Crush);
        _text.SetKey($"CookieDescription_{(int)outcome}");
    }

    // The fortune has come true, and its use has ended, before the cake is shown.
    protected override void Dismiss() => Close();
}
