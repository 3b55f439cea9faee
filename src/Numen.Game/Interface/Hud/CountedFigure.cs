namespace Numen.Game.Interface.Hud;

/// <summary>
/// One kind of people on the country panel: their count, which can be counted up, the word for them, and their bar.
/// </summary>
/// <param name="key">The text key of the word for many; the key with "One" after it is the word for one.</param>
internal sealed class CountedFigure(Label text, Label caption, string key, Image bar)
{
    /// <summary>The seconds of every count-up and every slide.</summary>
    private const float AnimationTime = 0.2f;
    private const int Steps = 3;

    private readonly SlidingFill _fill = new(bar);

    /// <summary>The figure that is shown, or is being counted towards.</summary>
    public long Last { get; private set; }

    public Label Text => text;

    public Label Caption => caption;

    public Image Bar => bar;

    public void Show(long count) => Write(Last = count);

    public void SlideBar(float share) => _fill.SlideTo(share, AnimationTime);

    public void SlideBarUnlessFull(float share)
    {
        if (share == 1)
            _fill.Value = 1;
        else
            SlideBar(share);
    }

    /// <summary>Does nothing if the count is the one that is shown.</summary>
    /// <param name="panel">Runs the count-up; the text itself may be on a hidden pad.</param>
    public void CountTo(long count, float share, Component panel)
    {
        if (count == Last)
            return;

        SlideBar(share);
        panel.StartRoutine(CountUp(Last, count));
        Last = count;
    }

    /// <summary>Shows the figure that a count-up was cut off from reaching.</summary>
    public void Settle() => Write(Last);

    private IEnumerable<Wait> CountUp(long from, long to)
    {
        long step = (to - from) / Steps;
        for (int i = 1; i <= Steps; i++)
        {
            Write(from + (i * step));
            yield return Wait.Seconds(AnimationTime / Steps);
        }

        Write(to);
    }

    // The word goes with the figure on the screen, and not with the one being counted towards.
    private void Write(long count)
    {
        Text.Text = CountryInfoPanel.SplitNumber(count);
        Caption.SetKey(count == 1 ? key + "One" : key);
    }
}
