/*
 * Plays the ability book through TestGame and takes a picture after each step. The shared pages
 * come from one Monotheism game whose learned abilities, points and open popup carry over from
 * step to step, so their order matters. Each archetype's skills page then gets a fresh game,
 * started only if the studio wants that picture.
 */
using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.World.Tuning;
using Numen.Testing;

namespace Numen.Tools.Gallery.Pages;

/// <summary>Every page of every archetype, and the book's popups.</summary>
internal sealed class BookPage : IGalleryPage
{
    public string Name => "book";

    public void Shoot(Studio studio)
    {
        ShootSharedPages(studio);
        foreach (var archetype in Enum.GetValues<ArchetypeType>().Where(type => studio.Wants($"skills-{type}")))
        {
            using var game = Start(studio, archetype);
            var page = AbilityController.Instance.GetAllAbilityByCategory(AbilityCategory.Skills);
            game.Do(() => page.ForEach(ability => ability.Visible = true));
            // The 100 points pay for the first skill and the last learnable one. The balance is
            // then set, not added to, so the picture shows 11 whatever the two have cost.
            SetPoints(game, 100)
                .Learn(page[0].AbilityData.AbilityID, page.Last(ability => ability.Learnable).AbilityData.AbilityID);
            studio.Take(SetPoints(game, 11).OpenBook(AbilityCategory.Skills).Host, $"skills-{archetype}");
        }
    }

    private static TestGame Start(Studio studio, ArchetypeType archetype) =>
        TestGame.Start(studio.NewHost())
            .NewGame(archetype).FoundIn("Arabia");

    private static TestGame SetPoints(TestGame game, int points)
    {
        game.Points = points;
        return game;
    }

    private static void ShootSharedPages(Studio studio)
    {
        using var game = Start(studio, ArchetypeType.Monotheism);
        // The first parameter goes unused: passing the chain of steps as an argument makes it run
        // before the picture is taken.
        void Take(TestGame _, string picture) => studio.Take(game.Host, picture);

        Take(game.OpenBook(), "spread-new");
        Take(game.OpenBook(AbilityCategory.Features), "features-new");

        // Later steps lean on this list: 103 is looked up as a learned ability, while 3, 8, 10, 21
        // and 60 are left out so that they can be shown unlearned.
        SetPoints(game, 500).Learn(1, 2, 6, 9, 15, 19, 20, 25, 31, 101, 102, 103, 104, 106, 112, 113, 114, 124, 128, 63, 65);
        Take(SetPoints(game, 18).OpenBook(), "spread");
        Take(game.Do(() => game.Host.Hover(game.Book.GetAbilityElement(21)!.Node.Find("Ability")!)).Wait(0.1f), "hover-too-dear");
        Take(game.Do(() => game.Host.Hover(game.Book.GetAbilityElement(8)!.Node.Find("Ability")!)).Wait(0.1f), "hover-locked");
        Take(game.LookUp(10), "popup-learn");
        Take(game.LookUp(21), "popup-too-dear");
        Take(game.LookUp(60), "popup-believers");
        Take(game.LookUp(8), "popup-locked");
        // Clicks inside the popup that the look-up of ability 8 has just left open.
        Take(game.Click(game.Book.AbilityPopup.Node.GetInChildren<AbilityPopupFeatureIcon>()!).Wait(0.3f), "types-of-land");
        Take(game.PressBack().OpenBook(AbilityCategory.Features), "features");
        Take(game.LookUp(103), "popup-return");
        Take(game.Click(game.Book.AbilityPopup.ButtonBuy), "popup-confirm");
        Take(game.LookUp(202), "popup-intervention");
        // Only 0.2 seconds after the click, to catch the learning under way; the next step waits a
        // full second first.
        Take(game.LookUp(3).Click(game.Book.AbilityPopup.ButtonBuy).Wait(0.2f), "learning");
        Take(game.Wait(1).Do(() => game.Book.OpenAbilityWindowWithTargetAbilities(
            [AbilityCategory.Spread], [AbilityType.Military, AbilityType.Rich])), "highlight");
        Take(game.Click(game.Book.CategoryTipButton), "tip");
    }
}
