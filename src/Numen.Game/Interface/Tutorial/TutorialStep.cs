/*
 * Names and numbers both carry meaning: TutorialInsert builds text keys such as TutorialOpenBook
 * from the name and reports name and number to analytics, so renaming or reordering changes them.
 */
namespace Numen.Game.Interface.Tutorial;

/// <summary>The steps of the three tutorials, each in its order.</summary>
public enum TutorialStep
{
    GameInfo = 1,
    ChooseTerritory,
    ConfirmTerritory,
    FirstBelievers,
    GetPoints,
    OpenBook,
    ChooseFirstSkill,
    ConfirmFirstSkill,
    TapIdealogy,
    ChooseSecondSkill,
    ConfirmSecondSkill,
    GrowthBelieversInfo,
    SectionBookInfo,
    PreachingInfo,
    IdealogyInfo,
    InterventionInfo,
    ChooseAnyTerritory,
    OpenCountryInfo,
    CountryTypeInfo,
    ShowSkill,
    TypeSkillInfo,
}
