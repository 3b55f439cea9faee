/*
 * Builds an event's header and message in the current language and collects the ability pictures
 * that go with them. GetEventPopupData localizes both texts and then fills their placeholders one
 * after another through Fill; SetAbilityImageNameInData stores the pictures in the event's data
 * afterwards. EventGameplayEffectPopup uses both methods too.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.World.Countries;
using static Numen.Game.Core.Localization.LocalizationExtension;

namespace Numen.Game.Events.Popups;

// An event's texts, with their placeholders filled in.
public sealed partial class EventPopup
{
    public static EventPopupData GetEventPopupData(EventHandlerData data)
    {
        string header = GetLocalizeHeaderText(data.HeaderText, data.EventID);
        string text = LocalizationManager.Localize(data.MessageText).ReplaceReligionName();
        var director = EventController.Instance;
        List<string> pictures = [];

        if (data.TargetCountry != null)
            Fill(LocalizationExtension.ReplaceTargetCountry, NameOf(data.TargetCountry));

        // Drawn once, so that a text read again, or in another language, names the same country.
        if (text.Contains("[RandomCountry]"))
        {
            // Only a placeholder in the message leads to a draw, though Fill then replaces it in
            // the header as well.
            data.RandomCountry ??= CountryController.Instance.GetRandomCountry();
            Fill(LocalizationExtension.ReplaceRandomCountry, NameOf(data.RandomCountry));
        }

        switch (data.Subtype)
        {
            // The guard covers both subtypes: without a target ability no name is filled in and no
            // picture is added.
            case EventSubtype.Superstition or EventSubtype.ReturnAbility when data.TargetAbility?.AbilityData is { } ability:
                Fill(LocalizationExtension.ReplaceTargertAbilityName, GetLocalizeAbilityName(ability.AbilityName));
                pictures.Add(GetAbilityAbleImageName(ability.AbilityID));
                break;
            case EventSubtype.Olympiad:
                // The event's own ChainCountry goes first, and the director's country is read only
                // when that is null.
                Fill(LocalizationExtension.ReplaceOlympiadCountry, NameOf(data.ChainCountry ?? director.OlympiadCountry));
                break;
            case EventSubtype.Ruler:
                Fill(LocalizationExtension.ReplaceRulerCountry, NameOf(data.ChainCountry ?? director.RulerCountry));
                break;
        }

        if (text == "")
            Log.Info($"<color=#FF7519> Event with empty description {data.EventID}</color>");
        return new EventPopupData(header, text, pictures);

        // It reassigns the captured header and text together, so each call works on what the
        // earlier ones left, and all must run before the result is built.
        void Fill(Func<string, string, string> replace, string value) =>
            (header, text) = (replace(header, value), replace(text, value));
    }

    public static void SetAbilityImageNameInData(EventHandlerData data, EventPopupData popupData)
    {
        // An empty list leaves the image name in the data as it was.
        if (popupData.AbilityImageName.Count > 0)
            data.SetAbilityImageName(popupData.AbilityImageName);
    }

    private static string NameOf(MapCountry country) => GetLocalizeCountry(country.Data.CountryID);
}
