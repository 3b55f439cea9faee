using System.Text.Json;
using Keelson.Core.Runtime;
using Numen.Engine.Graphics.Sprites;
using Numen.Engine.Input.Actions;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Definitions;
using Numen.Game.World.Map;
using Numen.Game.World.Tuning;

namespace Numen.Game.Core.Boot;

/// <summary>
/// Much of start-up is the libraries finding their feet, above all JSON learning the shape of each type. None of that needs
/// the application, so other cores can do it while the window opens.
/// </summary>
public static class WarmUp
{
    public static void Start()
    {
        Learn(() => Content.Json, typeof(StartupSettings), typeof(BaseAbilityData[]), typeof(SpecialAbilityData[]));
        Learn(() => Content.Json, typeof(EventFile), typeof(MapShapes));
        Learn(() => Content.Json, typeof(Archetype), typeof(InputActionAsset), typeof(ActiveAbilityConfig));
        Learn(() => GameJson.Settings, typeof(CloudSavedData));
        Task.Run(() => KLTypeUtility.GetTypeByName(nameof(WarmUp)));
        Task.Run(() => Glyphs.Exists(nameof(WarmUp)));
    }

    private static void Learn(Func<JsonSerializerOptions> settings, params Type[] types) => Task.Run(() =>
    {
        // Only settings that can no longer change remember what they learn.
        var options = settings();
        options.MakeReadOnly(populateMissingResolver: true);
        foreach (var type in types)
            options.GetTypeInfo(type);
    });
}
