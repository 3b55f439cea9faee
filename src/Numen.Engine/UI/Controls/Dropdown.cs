using Numen.Engine.Scenes;

namespace Numen.Engine.UI.Controls;

/// <summary>One choice of several. A click opens their list on top of everything else.</summary>
/// <param name="caption">Shows the choice.</param>
/// <param name="makeList">Makes an empty list, whose content lays its children out.</param>
/// <param name="makeItem">Makes the entry for a text, marked if it is the chosen one.</param>
public sealed class Dropdown(Label caption, Func<ScrollView> makeList, Func<string, bool, Button> makeItem) : Button
{
    private const int ListOrder = 30_000;
    private const float Gap = 6;

    private Node? _popup;
    private int _value = -1;

    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetValueWithoutNotify(_value);
        }
    } = [];

    /// <summary>The index of the choice, or -1 for none.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The list, while it is open.</summary>
    public ScrollView? List { get; private set; }

    public void SetValueWithoutNotify(int value)
    {
        _value = Math.Clamp(value, -1, Options.Count - 1);
        caption.Text = _value < 0 ? "" : Options[_value];
    }

    public override void Click()
    {
        Show();
        base.Click();
    }

    /// <summary>Opens the list, scrolled so that the choice is in sight.</summary>
    public void Show()
    {
        if (_popup != null || Node.GetInParents<Canvas>()?.Root is not { } canvas)
            return;

        List = makeList();
        foreach (var (index, option) in Options.Index())
            List.Content.Node.AddChild(makeItem(option, index == _value).OnClick(() => Choose(index)));

        var outside = new Button().Named("Outside").Stretch().OnClick(Hide);
        _popup = canvas.Node.AddChild(new Node("DropdownList", outside, List));
        _popup.Add(new Canvas { OverridesOrder = true, Order = ListOrder });
        Hang(List.RectTransform, canvas.RectTransform);
        List.VerticalNormalizedPosition = 1 - (Math.Max(0, _value) / Math.Max(1f, Options.Count - 1));
    }

    public void Hide()
    {
        _popup?.SetActive(false);
        _popup?.Destroy();
        (_popup, List) = (null, null);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Choose(int index)
    {
        Hide();
        Value = index;
    }

    private void Hang(RectTransform list, RectTransform screen)
    {
        var own = Rect.Between(screen.ToLocal(RectTransform.ScreenRect.Min), screen.ToLocal(RectTransform.ScreenRect.Max));
        float below = own.Min.Y - screen.Rect.Min.Y - (2 * Gap), above = screen.Rect.Max.Y - own.Max.Y - (2 * Gap);
        list.Width = own.Width;
        bool drops = list.Height <= below || below >= above;
        list.Height = Math.Min(list.Height, drops ? below : above);
        list.Pivot = (drops ? Anchor.Top : Anchor.Bottom).Point();
        list.AnchoredPosition = new Vector2(own.Center.X, drops ? own.Min.Y - Gap : own.Max.Y + Gap);
    }
}
