/*
 * Chooses where the random player clicks when it means to hit something: a visible control, an
 * intervention's button, a country or a bubble. Points on controls and on the map are tested
 * against what a pick finds there before they are used. Map clicks and interventions that find no
 * target fall back to a control, and a control click that finds none falls back to waiting. Click
 * counts and known exits, both kept by name, steer the later choices.
 */
using Numen.Engine;
using Numen.Engine.Graphics;
using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Windows;
using Numen.Game.World.Countries;
using Numen.Testing.Interface;

namespace Numen.Testing.Soak;

// Finding something to click.
internal sealed partial class RandomPlayer
{
    private const int MostTries = 12;

    // A control that has once ended a game or the application is mostly left alone, or no game would grow old.
    private const double WeightOfExit = 0.02;

    private readonly HashSet<string> _exits = [];
    /// <summary>
    /// Controls that share a name share one count, and the counts carry over from one game to the
    /// next.
    /// </summary>
    private readonly Dictionary<string, int> _clicks = [];

    private void ClickControl()
    {
        if (AimAtControl() is not var (control, point))
        {
            Wait();
            return;
        }

        _clicks[control.Name] = _clicks.GetValueOrDefault(control.Name) + 1;
        // Read before the click, which may itself end the game: an exit shows only as a change
        // from being in play to loading, or as a request to quit.
        bool wasInPlay = Whereabouts.InPlay;
        string name = control.Name;
        Click(point, $"\"{control}\"");
        if (Host.QuitRequested || (wasInPlay && Whereabouts.IsLoading))
            _exits.Add(name);
    }

    /// <summary>An intervention takes up to four clicks in the right order, which chance would seldom find.</summary>
    private void Intervene()
    {
        var buttons = Whereabouts.InPlay ? UIController.Instance.Main.ActiveAbilityPanel.Buttons.ToList() : [];
        var button = buttons.Count > 0 ? _random.Pick(buttons) : null;
        if (button == null || Sight.PointOn(button) is not { } point)
        {
            ClickControl();
            return;
        }

        Click(point, $"the button of {button.ActiveAbilityType}");
        // Next(3) gives 0, 1 or 2 countries before the one bubble.
        for (int countries = _random.Next(3); countries > 0; countries--)
            ClickCountry();
        ClickBubble();
    }

    private void DragControl()
    {
        if (AimAtControl() is var (control, point))
            Drag(point, $"\"{control}\"");
    }

    private void ClickBubble() => ClickOnMap(() =>
        [.. Stage.FindAll<CircleCollider>().Select(collider => (collider.Node, collider.Bounds.Center))]);

    private void ClickCountry() => ClickOnMap(() =>
        [.. CountryController.Instance.MapCountries.Select(country => (country.Node, country.ObjectPosition.Position))]);

    private void ClickOnMap(Func<List<(Node Node, Vector3 Place)>> findTargets)
    {
        var targets = Whereabouts.InGame ? findTargets() : [];
        // Draws may repeat a target, so three countries get three tries but perhaps not three
        // different ones. With no targets the loop is skipped.
        for (int tries = Math.Min(targets.Count, MostTries); tries > 0; tries--)
        {
            var (node, place) = _random.Pick(targets);
            var point = Camera.Main!.WorldToScreenPoint(place).XY();
            if (Sight.ScreenArea.Contains(point) && ScreenLayer.Pick(point).Layer is { IsInterface: false })
            {
                Click(point, $"\"{node}\"");
                return;
            }
        }

        ClickControl();
    }

    private (Node Control, Vector2 Point)? AimAtControl()
    {
        var controls = Stage.FindAll<Component>()
            .Where(component => component is IPointerClickHandler or Control && Canvas.Shows(component))
            .Select(component => component.Node)
            .ToList();
        while (controls.Count > 0)
        {
            // Of two, the one that has been clicked less: curiosity leads further than chance.
            Node[] pair = [_random.Pick(controls), _random.Pick(controls)];
            // Both draws may be the same control, and a tie goes to the first. With counts of 3
            // and 0, the second wins.
            var control = pair.MinBy(each => _clicks.GetValueOrDefault(each.Name))!;
            // Each pass takes one entry off the list, used or not, so the search must end.
            controls.Remove(control);
            // A known exit is passed over unless the draw is 0.02 or less, about one time in
            // fifty.
            bool isShunned = _exits.Contains(control.Name) && _random.NextDouble() > WeightOfExit;
            if (isShunned || control.GetInParents<RectTransform>() == null)
                continue;

            var rect = Sight.ScreenRectOf(control);
            var point = rect.Min + (rect.Size * _random.NextPoint());
            // What the pick finds must belong to this very control, or the click would land on
            // whatever covers it.
            if (Sight.ScreenArea.Contains(point) && ScreenLayer.Pick(point).Node is { } hit && Sight.ControlAt(hit) == control)
                return (control, point);
        }

        return null;
    }
}
