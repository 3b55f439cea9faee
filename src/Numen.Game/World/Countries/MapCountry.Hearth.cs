using Numen.Game.Core.Values;
using Numen.Game.Events.Director;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Countries;

// A hearth of atheism is an event that settles on a country. Believers can smother it; left to burn, it wipes them out.
public sealed partial class MapCountry
{
    public const float DistributionPenaltyMax = 100;

    private BlockTheBirthOfReligion? _blockTheBirthOfReligionBubble;

    public bool HasAteismHearth { get; private set; }

    /// <summary>It outlasts its hearth by the moment that it takes to unlock.</summary>
    public HearthFeatureBubble? HearthBubble { get; private set; }

    public bool HasAteismHearthBubble => HearthBubble is { Locked: true };

    /// <summary>The country type that the hearth feeds on.</summary>
    public CountryFeatures TargetHearthFeature { get; private set; }

    /// <summary>Kept and saved with a hearth; it slows nothing.</summary>
    public float DistributionPenalty { get; private set; }

    public float DistributionPenaltyPercent => 0;

    public bool HasDistributionPenalty => false;

    /// <summary>The years for which the faith still cannot return here.</summary>
    public int TickCountBlocksTheBirthOfReligion { get; private set; }

    public bool ReligionMayBeBorn => _blockTheBirthOfReligionBubble == null;

    public void SetAteismHearth(EventHandler handler)
    {
        AteismController.Instance.OpenHearth(this);

        // An event that names no type takes one of the country's own, and a middle one only if there is no other.
        List<CountryFeatures>[] choices = [[.. handler.Data.GetSpawnCountryFeatures()], GetFeatures(), [.. MapCountryFeatures]];
        KindleHearth(choices.First(features => features.Count > 0).PickRandom(), 0, handler);
    }

    /// <summary>A hearth whose event is gone burns on until believers smother it.</summary>
    public void SetAteismHearthFromSave(
        CountryFeatures targetFeature, float distributionPenaltyMax, float distributionPenalty, int eventId)
    {
        var handler = EventController.Instance.GetActiveEventHandler(eventId);
        handler?.Data.TargetCountry = this;
        KindleHearth(targetFeature, distributionPenalty, handler);
    }

    /// <param name="isClose">True when the faith won, false when the hearth did.</param>
    public void CloseAteismHearth(int abilityID, bool isClose)
    {
        HasAteismHearth = false;
        if (HearthBubble is { Locked: true })
            HearthBubble.Unlock(abilityID);

        CalculateBelieverModifier();
        CalculateSuperBelieverModifier();
        ShowMaterial(selected: false);
        AteismController.Instance.CloseHearth(this, isClose);
    }

    /// <summary>The hearth has won: the faith is wiped out here, and barred for some years.</summary>
    public void SetAteismHearthNegativeEffect(int duration)
    {
        BelieverCount = SuperBelieverCount = EnlightenmentCount = FanaticCount = 0;
        if (HasAteismHearth)
            CloseAteismHearth(HearthFeatureBubble.NoAbility, isClose: false);

        // No tick redraws a country without believers, and its hearth would seem to burn on.
        ShowColour();
        ShowParticles();
        TickCountBlocksTheBirthOfReligion = duration;
        if (duration > 0)
            SpawnBlockTheBirthOfReligion();
    }

    public void RemoveHearthBubble()
    {
        HearthBubble = null;
        CalculateBelieverModifier();
    }

    private void KindleHearth(CountryFeatures feature, float distributionPenalty, EventHandler? handler)
    {
        (HasAteismHearth, TargetHearthFeature, DistributionPenalty) = (true, feature, distributionPenalty);
        ShowMaterial(selected: false);
        SpawnHearthBubble(feature).SetEvent(handler);
        CalculateBelieverModifier();
        CalculateSuperBelieverModifier();
    }

    private HearthFeatureBubble SpawnHearthBubble(CountryFeatures feature)
    {
        HearthBubble = BubbleController.Instance.SpawnBubble<HearthFeatureBubble>(BubbleType.HearthFeature, this);
        HearthBubble.SetFeatureIcon(feature);
        return HearthBubble;
    }

    private void CheckHearthCaptured()
    {
        if (HasAteismHearth && BelieverPercent >= AteismController.Instance.AteismConfig.ResolutionHearthCountryCaptured)
            CloseAteismHearth(HearthFeatureBubble.NoAbility, isClose: true);
    }

    private void CountDownBlockedBirth()
    {
        if (TickCountBlocksTheBirthOfReligion > 0 && --TickCountBlocksTheBirthOfReligion == 0)
            StopBlockTheBirthOfReligion();
    }

    private void SpawnBlockTheBirthOfReligion() => _blockTheBirthOfReligionBubble ??=
        BubbleController.Instance.SpawnBubble<BlockTheBirthOfReligion>(BubbleType.BlockTheBirthOfReligion, this);

    private void StopBlockTheBirthOfReligion()
    {
        _blockTheBirthOfReligionBubble?.Return();
        _blockTheBirthOfReligionBubble = null;
    }
}
