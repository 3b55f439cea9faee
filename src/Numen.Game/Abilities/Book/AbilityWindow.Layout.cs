/*
 * Builds the book's window: the book with its two pages, the tabs, a footer with stats and points,
 * and a hidden explanation for each category. Build and its helpers also set the fields through
 * which the window reaches these parts, so they must not be used before Build has run. Later
 * children lie over earlier ones, and the order in each box depends on that: pages over bridges,
 * the popup over the pages, explanations over everything else.
 */
using Numen.Engine.Text;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Interface.Widgets;
using SkiaSharp;

namespace Numen.Game.Abilities.Book;

public sealed partial class AbilityWindow
{
    private const string TipTabsName = "Categories Buttons (1)";
    private const float GainPaleness = 0.7f;

    // From the middle of the screen; the whole fits the smallest canvas.
    private const float BookY = 18;
    private const float TabsY = 464;
    private const float BackX = -630;
    private const float FooterY = -452;

    // From the middle of the book.
    private const float PageX = 392;
    private const float HeaderY = 350;
    private const float GridY = 4;
    /// <summary>
    /// Scales a page as a whole: a slot of 118 shows about 94 wide.
    /// </summary>
    private const float GridScale = 0.8f;
    private const float PageHalfWidth = 340;

    /// <summary>
    /// The popup is 700 wide, so at 392 it spans 42 to 742: it stays on one page and leaves the
    /// other free.
    /// </summary>
    private static readonly Vector2 PopupLeftPosition = new(-PageX, 0);
    private static readonly Vector2 PopupRightPosition = new(PageX, 0);

    private readonly AbilitySlotTip _slotTip = new();
    private Node _book = null!;
    private Node _abilityContentLeft = null!;
    private Node _abilityContentRight = null!;
    private Node _bridgeParent = null!;
    private Node _abilityPopupBlocker = null!;
    /// <summary>
    /// One for each category, in the order of the enum's values.
    /// </summary>
    private Node[] _categoryTipPopups = [];
    private CategoryButton[] _tabs = [];
    private Bar _popularityProgress = null!;
    private Bar _austerityProgress = null!;
    private Bar _fanaticismProgress = null!;
    private Bar _enlighntmentProgressBar = null!;
    private Label _enlighntmentPointCount = null!;
    private Label _categoryHeader = null!;
    private Button _backToEvent = null!;

    public AbilityPopup AbilityPopup { get; } = new();

    public Button CategoryTipButton { get; private set; } = null!;

    /// <summary>
    /// The category's number serves as the index, so the enum must run from 0 without gaps and the
    /// tabs must keep its order.
    /// </summary>
    public CategoryButton FeatureButton => _tabs[(int)AbilityCategory.Features];

    protected override Node Build()
    {
        _tabs = Tabs(OpenAbilityCategory);
        _categoryTipPopups = [.. Enum.GetValues<AbilityCategory>().Select(Tip)];
        _backToEvent = Theme.PrimaryButton("BookBackToEvent").OnClick(OnClickButtonClose).Anchored(Anchor.Center, BackX, TabsY);
        return Theme.Box([Theme.Backdrop(), Book(), TabRow(_tabs), _backToEvent.Node, Footer(), .. _categoryTipPopups]).Stretch();
    }

    /// <summary>
    /// The action is passed in because the main tabs only turn the page, while those of an
    /// explanation also bring up the next explanation. What is kept is the CategoryButton, which
    /// Add returns, not the tab it sits on.
    /// </summary>
    private static CategoryButton[] Tabs(Action<AbilityCategory> turnTo) =>
    [
        .. Enum.GetValues<AbilityCategory>().Select(category => Theme.Tab($"Book{category}").Named($"{category}").Sized(260, 62)
            .OnClick(() => turnTo(category)).Node.Add(new CategoryButton(category))),
    ];

    private static HorizontalLayout TabRow(CategoryButton[] tabs) =>
        Theme.Row([.. tabs.Select(tab => tab.Node)]).Spacing(14).Anchored(Anchor.Center, 0, TabsY);

    /// <summary>
    /// A node of size 0, which serves as a scaled origin for what is put on the page.
    /// </summary>
    private static Node Page(string name, float x)
    {
        var page = Theme.Box().Named(name).Sized(0).Anchored(Anchor.Center, x, GridY).Node;
        page.LocalScale = new Vector3(GridScale);
        return page;
    }

    /// <summary>
    /// A text too long for the width of 360 ends in an ellipsis instead of running off the page.
    /// </summary>
    private static Label PageHeading(Label heading, float x) =>
        heading.FontSize(42).OneLine().Styled(style => style with { Overflow = TextOverflow.Ellipsis })
            .Tinted(BookSkins.Rubric).Sized(360, 56).Anchored(Anchor.Center, x, HeaderY);

    /// <summary>
    /// The row goes into the layout, while the bar comes back through the out parameter for Footer
    /// to keep in a field.
    /// </summary>
    private static HorizontalLayout Stat(string stat, SKColor color, out Bar bar) => Theme.Row(
        Theme.Picture($"{stat}_sprite").Sized(52),
        Theme.Column(Theme.Caption($"Book{stat}").Tinted(Palette.Text).Left().OneLine(), bar = Theme.Bar(color))
            .Spacing(2).Flexible()).Spacing(12).Width(290);

    /// <summary>
    /// The blocker, the tip and the popup start inactive. Only the left heading is kept in a field;
    /// the right one takes the religion's name as the book is built.
    /// </summary>
    private RectTransform Book()
    {
        var book = Theme.Box(
            Theme.Image(BookSkins.Cover).Stretch(),
            Theme.Image(BookSkins.Pages).Sized(BookSkins.Pages.Size.X, BookSkins.Pages.Size.Y),
            _categoryHeader = PageHeading(Theme.Title(), -PageX),
            PageHeading(Theme.Title().Showing(LocalizationExtension.AsTyped(Player.Religion.ReligionName)), PageX),

            // Under the slots, so that one click goes from ability to ability.
            _abilityPopupBlocker = new Button().Named("PopupBlocker").Stretch().OnClick(CloseAbilityPopup).Inactive(),
            _bridgeParent = Theme.Box().Named("Bridges").Sized(0),
            _abilityContentLeft = Page(LeftPageName, -PageX),
            _abilityContentRight = Page("AbilitiesRight", PageX),
            _slotTip.Inactive(),
            AbilityPopup.Inactive(),
            Theme.CloseButton().OnClick(OnClickButtonClose))
            .Named(nameof(Book)).Sized(1640, 844).Anchored(Anchor.Center, 0, BookY);
        _book = book.Node;
        return book;
    }

    /// <summary>
    /// The panel is 1282 wide: three stats of 290, the points at 260, three gaps of 32 and padding
    /// of 28 on either side. Widening a part pushes the round buttons outwards.
    /// </summary>
    private HorizontalLayout Footer() => Theme.Row(
        Theme.IconButton("Earth").OnClick(OpenAllCountryInfo),
        Theme.IconButton("Cards").OnClick(OpenComboEventGameWindow),
        Theme.Row(
            Stat("Popularity", PopularityBaseColor, out _popularityProgress),
            Stat("Austerity", AusterityBaseColor, out _austerityProgress),
            Stat("Fanaticism", FanaticismBaseColor, out _fanaticismProgress),
            Points()).Skinned(Skins.Panel).Padding(28, 0).Spacing(32).Height(84),
        CategoryTipButton = Theme.IconButton("Help").OnClick(() => DisplayCurrentCutegoryTip(true)))
        .Spacing(14).Anchored(Anchor.Center, 0, FooterY);

    private HorizontalLayout Points() => Theme.Row(
        Theme.Icon(BookSkins.Points, 60),
        Theme.Column(
            Theme.Row(
                Theme.Caption("BookPoints").Tinted(Palette.Text).Left().OneLine().Flexible(),
                _enlighntmentPointCount = Theme.Counter().Tinted(Palette.Gold)).Spacing(8).Height(42),
            _enlighntmentProgressBar = Theme.Bar(Palette.Gold).Height(12)).Spacing(0).Flexible()).Spacing(12).Width(260);

    /// <summary>Explains one page. It has tabs of its own, to leaf through the explanations.</summary>
    private Node Tip(AbilityCategory category)
    {
        // The page has to turn first: DisplayCurrentCutegoryTip is given no category and goes by
        // the one that is open.
        var tabs = Tabs(page =>
        {
            OpenAbilityCategory(page);
            DisplayCurrentCutegoryTip(true);
        });
        // Set once, since each explanation has its own row of tabs and its category does not
        // change.
        foreach (var tab in tabs)
            tab.ShowFor(category);

        void Close() => DisplayCurrentCutegoryTip(false);
        return Theme.Box(
            Theme.Dialog(
                Theme.Title($"Book{category}"),
                Theme.Divider(),
                Theme.Body($"BookTip{category}"),
                Theme.Row(Theme.PrimaryButton("BookTipClose").OnClick(Close))).Width(860).ClosedBy(Close),
            TabRow(tabs).Named(TipTabsName)).Named($"Tip{category}").Stretch().Inactive();
    }
}
