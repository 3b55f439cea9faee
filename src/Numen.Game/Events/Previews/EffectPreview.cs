/*
 * Turns the effect of an answer into rows: three stat sliders, seven number lines, and a prompt
 * below them. Show refills the rows from an EffectValue, whose parts decide through CanShow
 * whether they may be revealed yet. A withheld stat keeps its slider but shows no change, while a
 * withheld number loses its line. ShowNote reads which lines are active, so it has to follow Show;
 * called earlier, it would judge by the lines of the previous answer.
 */
using Numen.Game.Events.Effects;

namespace Numen.Game.Events.Previews;

/// <summary>Shows what the selected answer does: the three stats, and under them only those numbers that change.</summary>
public sealed class EffectPreview : Component
{
    /// <summary>
    /// Shared with EventGameplayEffectGroup, so that points bear the same picture in both places.
    /// </summary>
    internal const string PointsGlyph = "Creation";
    internal const string AtheismGlyph = "EyeOff";

    public EventGameplayEffectSlider Popularity { get; } = new("BookPopularity");

    public EventGameplayEffectSlider Austerity { get; } = new("BookAusterity");

    public EventGameplayEffectSlider Fanaticism { get; } = new("BookFanaticism");

    public EventGameplayEffectText Citizen { get; } = new("AccountGroup", MedallionStyle.Dark, "EventPreviewCitizens");

    public EventGameplayEffectText Believers { get; } = new("WhiteBalanceSunny", MedallionStyle.Gold, "EventPreviewBelievers");

    public EventGameplayEffectText Enlightened { get; } = new("Meditation", MedallionStyle.Blue, "EventPreviewEnlightened");

    public EventGameplayEffectText Fanatics { get; } = new("Fire", MedallionStyle.Red, "EventPreviewFanatics");

    public EventGameplayEffectText Points { get; } = new(PointsGlyph, MedallionStyle.Gold, "EventPreviewPoints");

    public EventGameplayEffectText Atheism { get; } = new(AtheismGlyph, MedallionStyle.Purple, "EventPreviewAtheism");

    public EventGameplayEffectText TempAtheism { get; } = new("FastForward", MedallionStyle.Purple, "EventPreviewAtheismSpeed");

    /// <summary>Fills the room under the stats, which would otherwise stand empty: a prompt until a card is pressed, and
    /// then a word that nothing else changes, if nothing does.</summary>
    public Label Prompt { get; } = Theme.Caption();

    /// <summary>Whether the prompt to press a card is shown.</summary>
    public bool Prompting { get; private set; }

    /// <param name="beforeChoice">Nothing is pressed yet, and the numbers are those of the event's start.</param>
    public void ShowNote(bool beforeChoice)
    {
        Prompting = beforeChoice;
        EventGameplayEffectText[] numbers = [Citizen, Believers, Enlightened, Fanatics, Points, Atheism, TempAtheism];
        Prompt.SetKey(beforeChoice ? "EventPreviewPrompt" : "EventPreviewNothingElse");
        // Sliders are left out of the test: an answer that moves only Popularity still brings up
        // the word that nothing else changes, while one active line, say Points, hides it.
        Prompt.Node.SetActive(beforeChoice || !Array.Exists(numbers, line => line.Node.ActiveSelf));
    }

    public void Show(EffectValue value, bool afterSelection)
    {
        SetEffectStat(Popularity, value.Popularity, afterSelection);
        SetEffectStat(Austerity, value.Austerity, afterSelection);
        SetEffectStat(Fanaticism, value.Fanaticism, afterSelection);
        SetEffectPopulation(value.Population, afterSelection);
        SetNumber(Points, value.Enlightenment.CanShow(afterSelection), value.Enlightenment.Points, "");
        SetNumber(Atheism, value.Ateism.CanShow(afterSelection), value.Ateism.Ateism, " %");
        SetNumber(TempAtheism, value.AteismTemp.CanShow(afterSelection), value.AteismTemp.TempAteism, "x");
    }

    protected override void OnBuild() => this.Holding(
        Theme.Well(
                Popularity, Austerity, Fanaticism,
                Theme.Hairline(),
                Citizen, Believers, Enlightened, Fanatics, Points, Atheism, TempAtheism,
                Theme.Spacer(12), Prompt)
            .Aligned(Anchor.Top).Spacing(3).Padding(16, 10).Stretch());

    /// <summary>
    /// A withheld target is replaced by the current value, so the slider sees no difference and
    /// hides its arrow: 0.4 now and 0.6 to come are passed as 0.4 and 0.4.
    /// </summary>
    private static void SetEffectStat(EventGameplayEffectSlider slider, EffectValue.StatValue stat, bool afterSelection) =>
        slider.Initialize(
            stat.CurrentProgress, stat.CanShow(afterSelection) ? stat.TargetProgress : stat.CurrentProgress, stat.GetColor());

    private static void SetNumber(EventGameplayEffectText line, bool shown, float number, string unit)
    {
        // The format has a section each for gain, loss and zero, and rounds to whole numbers: with
        // the unit " %", 5 reads "+5 %", -3 reads "-3 %" and 0.3 reads "0 %".
        line.Initialize(FormattableString.Invariant($"{number:+0;-0;0}{unit}"));
        // Initialize has just switched the line on, so hiding it must come second.
        line.SetActive(shown);
    }

    private void SetEffectPopulation(EffectValue.PopulationValue people, bool afterSelection)
    {
        ReadOnlySpan<(EventGameplayEffectText, long)> counts =
        [
            (Citizen, people.Citizen), (Believers, people.Believers),
            (Enlightened, people.Enlightened), (Fanatics, people.Fanatics),
        ];
        foreach (var (line, amount) in counts)
        {
            // Hidden first, because Initialize(long) ignores zero and leaves the line as it
            // stands; without this, a number from the previous answer would remain on show.
            line.SetActive(false);
            if (people.CanShow(afterSelection))
                line.Initialize(amount);
        }
    }
}
