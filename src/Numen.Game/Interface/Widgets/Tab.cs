namespace Numen.Game.Interface.Widgets;

/// <summary>One of a row of buttons that turn to a page. Its window says which is selected.</summary>
public sealed class Tab : Button
{
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Node.Require<ButtonFace>().Wear(value ? Skins.SelectedTab : Skins.Tab, value ? Palette.Gold : Palette.QuietText);
        }
    }
}
