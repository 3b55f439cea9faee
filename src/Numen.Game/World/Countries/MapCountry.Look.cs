using Numen.Engine.Input;
using Numen.Game.Core.Bus;

namespace Numen.Game.World.Countries;

// How the country's state shows on the map.
public sealed partial class MapCountry : IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    // Counts are fractional; less than this is nobody.
    private const double Somebody = 0.9;
    private const float FullRate = 5;
    private const float LeastBelieverRate = 0.3f;
    private const float HearthRate = 8;

    private CountryLook _look = null!;

    /// <summary>Where its bubbles stand.</summary>
    public Node BubblePosition => _look.BubblePosition;

    /// <summary>Where temples, trees and the like stand.</summary>
    public Node ObjectPosition => _look.ObjectPosition;

    public void HighlightCountry() => ShowMaterial(selected: true);

    public void OnPointerClick(Pointer pointer)
    {
        // A press that pans the map was not meant for the land where it began or ended.
        if (!pointer.HasTravelled)
            Announce(CountryEventType.Selected);
    }

    public void OnPointerEnter(Pointer pointer) => ShowHover(pointer, isHovered: true);

    public void OnPointerExit(Pointer pointer) => ShowHover(pointer, isHovered: false);

    protected override void OnBuild()
    {
        Node.Name = Data.CountryID;
        _look = Node.Add(new CountryLook(Data.CountryID));
    }

    // The land may leave with the scene while the pointer is on it, and no exit would come.
    protected override void OnDisable()
    {
        if (_look.Renderer.Highlight.Alpha > 0)
            ShowHover(Devices.Mouse, isHovered: false);
    }

    private void OnCountryEvent(CountryEvent countryEvent)
    {
        if (countryEvent.EventSubtype == CountryEventType.Selected)
            ShowMaterial(selected: countryEvent.Target == this);
    }

    private void ShowHover(Pointer pointer, bool isHovered)
    {
        // A finger is only over a land while it presses, and that press is shown by the selection.
        if (pointer.Id != PointerId.Mouse)
            return;

        _look.ShowHover(isHovered);
        Screen.Display.PointerLook = isHovered ? PointerLook.Hand : PointerLook.Arrow;
    }

    private void ShowMaterial(bool selected) =>
        _look.Renderer.Material = selected ? _look.FlashMaterial : HasAteismHearth ? _look.HearthMaterial : _look.CountryMaterial;

    private void ShowColour() => _look.ShowBelief(BelieverPercent, ShareOf(EnlightenmentCount), ShareOf(FanaticCount));

    private void ShowParticles()
    {
        double plainBelievers = BelieverCount - SuperBelieverCount;
        _look.BelieverParticles.Node.SetActive(plainBelievers > Somebody);
        _look.BelieverSubParticles.Node.SetActive(HasBeliever && !FullBelieved);
        _look.EnlightenedSubParticles.Node.SetActive(EnlightenmentCount > Somebody);
        _look.FanaticSubParticles.Node.SetActive(FanaticCount > Somebody);

        float zeal = Religion.Fanaticism / Religion.ReligionConfig.FanaticismMaxValue;
        _look.BelieverParticles.Rate = UnlessHearth(ShareOf(plainBelievers) * FullRate + LeastBelieverRate);
        _look.EnlightenedParticles.Rate = UnlessHearth(ShareOf(EnlightenmentCount) * FullRate);
        _look.FanaticParticles.Rate = UnlessHearth(ShareOf(FanaticCount) * FullRate * zeal);
        _look.HearthParticles.Rate = HasAteismHearth ? HearthRate : 0;
    }

    private float UnlessHearth(float rate) => HasAteismHearth ? 0 : Math.Max(0, rate);

    private float ShareOf(double count) => (float)(count / CitizenCount);
}
