/*
 * Uses two games: one for the guide, the tutorial and the settings, and one whose platform
 * settings allow cheats, for the test windows. Every picture goes through Take, which lets half a
 * second pass first.
 */
using Numen.Engine.Scenes;
using Numen.Game.Interface.Guide;
using Numen.Game.Services.Settings;
using Numen.Testing;

namespace Numen.Tools.Gallery.Pages;

/// <summary>The guide from top to bottom, the settings of a game, the tutorial's steps and the two test windows.</summary>
internal sealed class GuidePage : IGalleryPage
{
    public string Name => "guide";

    public void Shoot(Studio studio)
    {
        using (var game = TestGame.Start(studio.NewHost()))
        {
            Take(game.Click("MenuGuide"), "menu");
            game.PressBack().AllowTutorial().NewGame();
            // The lesson is read again after each one is followed, and the loop ends when none is
            // left. Lesson 3 would give "tutorial-03".
            for (; game.Lesson is { } lesson; game.FollowLesson())
                Take(game, $"tutorial-{(int)lesson:00}");

            Take(game.BackToMap().Click("Cog"), "settings");
            game.PressBack().BackToMap().Click("Help");
            var page = Stage.Find<GuideContentView>()!;
            // Clicks before it shoots, so page-01 is already one step down; the loop ends when the
            // position has fallen to zero.
            for (int leaf = 1; page.Position > 0; leaf++)
                Take(game.Do(() => page.Click(GuideContentView.Down)), $"page-{leaf:00}");
        }

        var host = studio.NewHost();
        host.Content.Edit(PlatformSettings.Path, json => json["settings"]![0]!["debugSettings"]!["allowCheats"] = true);
        using var tester = TestGame.Start(host);
        Take(tester.Click("MenuNewGame").Wait(0.5f).Click("Bug"), "cheats-menu");
        Take(tester.NewGame().FoundIn("Arabia").BackToMap().Click("Bug"), "cheats-game");

        void Take(TestGame game, string picture) => studio.Take(game.Wait(0.5f).Host, picture);
    }
}
