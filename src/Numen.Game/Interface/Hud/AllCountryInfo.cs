using System.Globalization;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Hud;

/// <summary>The state of the world, and how the faith fares in each type of land.</summary>
public sealed partial class AllCountryInfo : InfoWindow
{
    /// <summary>With more believing countries than this, the rest are few enough to be pointed out.</summary>
    private const int ManyCountries = 40;

    // A bar runs from the one modifier to the other; the chance to impose counts for a part of its value.
    private const float EmptyModifier = -0.2f, ModifierRange = 0.8f, ImposeWeight = 0.2f;

    private readonly List<FeatureElement> _features = [];
    private Action? _callbackClose;

    public override void AfterHide()
    {
        DestroyFeatures();
        base.AfterHide();
    }

    public override void OnClickButtonClose()
    {
        base.OnClickButtonClose();
        (var callback, _callbackClose) = (_callbackClose, null);
        callback?.Invoke();
    }

    /// <summary>Runs once, when the player next closes the window.</summary>
    public void SetCallback(Action callback) => _callbackClose = callback;

    public void SetInfo()
    {
        var world = CountryController.Instance;
        world.UpdateCachingValue();
        int believing = world.MapCountries.Count(country => country.HasBeliever);

        _citizenCount.Text = world.TotalCitizenCount.ToString(CultureInfo.InvariantCulture);
        _religionProgress.Text = $"{believing}/{world.CountriesCount}";
        _ateismProgress.Text = $"{AteismController.Instance.HearthCount}";
        _showUnbelievedCountriesButton.Node.SetActive(believing > ManyCountries);

        DestroyFeatures();
        foreach (var (feature, modifier) in ReligionController.Instance.CountryModifierByType)
        {
            if (feature.IsCountryType() && !feature.IsNeutral())
                AddFeature(feature, modifier);
        }
    }

    public void DisableShowUnbelievedCountriesButton() => _showUnbelievedCountriesButton.Node.SetActive(false);

    public static void ShowUnbelievedCountries()
    {
        foreach (var country in CountryController.Instance.NotBelievedCountries)
            country.HighlightCountry();
        UIController.Instance.Main.CountryInfoPanel.CloseCountryInfo();
    }

    private void AddFeature(CountryFeatures feature, float modifier)
    {
        float impose = AbilityController.Instance.GetFeatureImposeValue(feature);
        float progress = (modifier - EmptyModifier + (impose * ImposeWeight)) / ModifierRange;
        var data = new FeatureData(feature, progress, AteismController.Instance.GetHearthWithFeatureCount(feature));

        var element = new FeatureElement();
        _featuresProgress.Holding(element);
        element.InitFeature(data, Array.Find(FeatureProgressColors, entry => entry.Feature == feature).Color);
        _features.Add(element);
    }

    private void DestroyFeatures()
    {
        _features.ForEach(element => element.Inactive().Node.Destroy());
        _features.Clear();
    }
}
