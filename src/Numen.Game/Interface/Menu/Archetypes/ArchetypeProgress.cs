/*
 * Sets out a marker for each archetype at even distances and moves a glow along them as the
 * carousel scrolls. OnStart makes the markers and subscribes to purchases and scrolling; OnDestroy
 * lets go of both. A purchase refreshes the locks through SetProgress, and a click on a marker
 * scrolls to the card with the same index. The archetypes must therefore come in the order of the
 * carousel's first cards.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Menu.Archetypes;

/// <summary>The strip under the carousel: a marker for each archetype, and a light that follows the scrolling.</summary>
public sealed class ArchetypeProgress(CustomScroll archetypeScroll, ArchetypeType[] archetypesToDisplay) : Element
{
    public const float CostBarHeight = 75;

    private const float SelectionPointScale = 1.5f;
    private const float NearMarker = 75;
    private const float LeapSpeed = 9000;
    private const float Rounding = 0.5f;

    private readonly Image _selectionPoint = Theme.Image(Skins.Glow).Tinted(Palette.Gold);
    private readonly Image _progressBar = Theme.Fill(Palette.Rim).Height(3);
    private readonly List<ArchetypeCostBar> _costBars = [];
    private Vector2 _initialPointSelectionSize;
    private float _XOffset;

    private int Last => archetypesToDisplay.Length - 1;

    public void SetProgress()
    {
        UpdateSelectionPointPosition();
        foreach (var (marker, type) in _costBars.Zip(archetypesToDisplay))
            marker.SetLocked(GetArchetypeSavedData(type).Locked);
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        this.Height(2 * CostBarHeight).Holding(
            _progressBar.StretchX(),
            _selectionPoint.Named("SelectionPoint").Sized(150).Anchored(Anchor.BottomLeft, Anchor.Center, 0, CostBarHeight));
    }

    protected override void OnStart()
    {
        // Kept so that each update scales the first size and not the one already enlarged.
        _initialPointSelectionSize = _selectionPoint.RectTransform.Size;
        // The markers span the whole strip: five on a width of 1000 stand 250 apart, from 0 to
        // 1000.
        _XOffset = RectTransform.Width / Last;
        foreach (var (index, type) in archetypesToDisplay.Index())
        {
            var marker = new ArchetypeCostBar(GetArchetype(type));
            Node.AddChild(marker.Anchored(Anchor.BottomLeft, Anchor.Center, _XOffset * index, CostBarHeight));
            marker.SetCost(GetArchetype(type).KeyToOpen);
            marker.Button.Clicked += () => archetypeScroll.SelectChild(index, LeapSpeed);
            _costBars.Add(marker);
        }

        SetProgress();
        Player.Instance.PurchaseSuccess += OnPurchaseSuccess;
        archetypeScroll.ValueChanged += UpdateSelectionPointPosition;
    }

    protected override void OnDestroy()
    {
        Player.Existing?.PurchaseSuccess -= OnPurchaseSuccess;
        archetypeScroll.ValueChanged -= UpdateSelectionPointPosition;
    }

    private static Archetype GetArchetype(ArchetypeType type) => Player.Instance.GetArchetypeByType(type);

    private static ArchetypeSavedData GetArchetypeSavedData(ArchetypeType type) =>
        ArchetypeWindow.GetArchetypesSavedData(GetArchetype(type));

    private void OnPurchaseSuccess(string product) => SetProgress();

    private void UpdateSelectionPointPosition()
    {
        // SetProgress is public and may come before OnStart has made the markers.
        if (archetypeScroll.ScrollRect is not { } view || _costBars.Count == 0)
            return;

        // The strip may stand for only the first cards of the carousel.
        var cards = view.Content.Node.Children;
        float first = cards[0].LocalPosition.X;
        // The part of the carousel's length that the strip stands for. With five markers for nine
        // evenly spaced cards it is 4 / 8 = 0.5, so a scroll position of 0.25, the third card,
        // gives half the strip's width, the third marker.
        float share = (cards[Last].LocalPosition.X - first) / (cards[^1].LocalPosition.X - first);
        // A scroll position below 0 leaves the glow on the first marker.
        float x = Math.Max(0, RectTransform.Width * view.HorizontalNormalizedPosition / share);

        bool isAtMarker = false;
        foreach (var marker in _costBars)
            isAtMarker |= Math.Abs(x - marker.Position.X) < NearMarker;

        var point = _selectionPoint.RectTransform;
        point.AnchoredPosition = point.AnchoredPosition with { X = x };
        point.SizeDelta = _initialPointSelectionSize * (isAtMarker ? SelectionPointScale : 1);
        // Beyond the last marker the glow has no card to stand for and is hidden. The half unit
        // keeps a rounding error from hiding it on the marker itself.
        point.Node.SetActive(x <= (_XOffset * Last) + Rounding);
    }
}
