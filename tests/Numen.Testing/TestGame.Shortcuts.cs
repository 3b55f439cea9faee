using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;

namespace Numen.Testing;

// Ways to spare a test the centuries. The rules take it from there.
public sealed partial class TestGame
{
    /// <summary>Raises the religion's stats, as abilities would.</summary>
    public TestGame Bless(float popularity, float austerity, float fanaticism) => Do(() =>
    {
        ReligionController.Instance.AddModifierValue(CountryFeatures.Popularity, popularity);
        ReligionController.Instance.AddModifierValue(CountryFeatures.Austerity, austerity);
        ReligionController.Instance.AddModifierValue(CountryFeatures.Fanaticism, fanaticism);
    });

    public TestGame ConvertEveryone() => Do(() =>
    {
        foreach (var country in CountryController.Instance.MapCountries)
            country.FullEnlightenmentCountry();
    });

    public TestGame FillAtheismMeter() => Do(() =>
    {
        AteismController.Instance.StartAteismPool();
        AteismController.Instance.ChangeAteismProgressInPercent(100, playParticles: false);
    });

    /// <summary>Closes whatever is open over the HUD.</summary>
    public TestGame BackToMap() => Do(CloseWindows);
}
