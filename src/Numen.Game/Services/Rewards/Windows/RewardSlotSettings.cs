using Numen.Game.Core.Localization;

namespace Numen.Game.Services.Rewards.Windows;

/// <summary>The pictures and texts of one kind of reward.</summary>
public sealed class RewardSlotSettings
{
    public const string File = "settings/Rewards.json";

    public static RewardSlotSettings[] All => Resources.Load<RewardSlotSettings[]>(File);

    public RewardType RewardType { get; init; }

    public string Icon { get => field ??= $"Reward{RewardType}"; init; }

    public string CardSprite { get; init; } = "";

    /// <summary>The effect in short. It is a template of figures and placeholders, the same in every language.</summary>
    public string NameKey
    {
        get => LocalizationManager.TargetFont?.RTL == true && NameKeyRTL.Length > 0 ? NameKeyRTL : field;
        init;
    } = "";

    public string NameKeyRTL { get; init; } = "";

    public string DescriptionKey { get => field ??= $"Reward_{RewardType}"; init; }

    public static RewardSlotSettings Of(RewardType type) =>
        Array.Find(All, settings => settings.RewardType == type)
        ?? throw new InvalidOperationException($"Settings {type} not found");

    /// <summary>The template, filled in with the targets of a draw.</summary>
    public string EffectText(RewardWindowManager drawn)
    {
        string text = NameKey
            .ReplaceBookSkillPoints(LocalizationManager.Localize("BookSkillPoints"))
            .ReplaceMainAtheismButton(LocalizationManager.Localize("MainAtheismButton"));
        if (drawn.TargetCountry is { } country)
            text = text.ReplaceTargetCountry(LocalizationExtension.GetLocalizeCountry(country.Data.CountryID));
        if (drawn.TargetAbility is { } ability)
            text = text.ReplaceTargertAbilityName(LocalizationExtension.GetLocalizeAbilityName(ability.AbilityData.AbilityName));
        return text;
    }
}
