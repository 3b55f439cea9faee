/*
 * Carries the routes and chest places as read from JSON, with coordinates still as text that
 * SeaChart parses.
 */
namespace Numen.Tools.Map;

/// <summary>The hand-written <c>Data/routes.json</c>.</summary>
internal sealed record RoutePlan(RoutePlan.Route[] Routes, string ChestPlaces)
{
    internal sealed record Route(string From, string To, string Ship, int MinTick, string[] Legs);
}
