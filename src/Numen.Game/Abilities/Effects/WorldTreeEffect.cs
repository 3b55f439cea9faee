/*
 * Keeps a tree's stage and the ticks left in it, and saves and restores both. InitTree must come
 * first, since it sets the country and starts the counting. Ticks then run the count down until
 * LevelUp moves the tree on, and the last stage brings the bubble.
 */
using Numen.Game.Core.Saving;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Effects;

/// <summary>A World Tree. It grows through three stages, and at the last bears a bubble of points.</summary>
public sealed partial class WorldTreeEffect : YearlyEffect
{
    private const int FullyGrown = 2;

    public MapCountry Country { get; private set; } = null!;

    public int CurrentLevel { get; private set; }

    public int TickForNextLevel { get; private set; }

    private bool CanGrow => CurrentLevel < FullyGrown;

    private int YearsOfLevel => _treeLevels[CurrentLevel].TickBeforeNextLevel;

    public void InitTree(MapCountry country, WorldTreeData growth)
    {
        (Country, CountsYears) = (country, true);
        Node.Position = country.BubblePosition.Position;
        CurrentLevel = Math.Clamp(growth.CurrentLevel, 0, FullyGrown);
        // The record holds the ticks spent, this property those left: 20 spent of 60 leave 40.
        // Save turns it back.
        TickForNextLevel = YearsOfLevel - growth.CurrentTick;
        ShowLevel();
    }

    public WorldTreeData Save() =>
        new() { CountryId = Country.Data.CountryID, CurrentLevel = CurrentLevel, CurrentTick = YearsOfLevel - TickForNextLevel };

    public void LevelUp()
    {
        if (!CanGrow)
            return;

        CurrentLevel++;
        TickForNextLevel = YearsOfLevel;
        ShowLevel();
        _leafEffect.Play();
        // Asks about the new level, so the glow and the bubble come only with the step into the
        // last stage. A tree loaded at that stage gets neither here.
        if (CanGrow)
            return;

        _fullGrowEffect.Play();
        BubbleController.Instance.SpawnBubble(BubbleType.WorldTreeBubble, Country);
    }

    public void DisableGrowEffect() => _fullGrowEffect.Stop();

    protected override void OnTick()
    {
        // The count must fall below 0: a stage of 60 stands at 0 after sixty ticks and ends on the
        // next.
        if (CanGrow && --TickForNextLevel < 0)
            LevelUp();
    }
}
