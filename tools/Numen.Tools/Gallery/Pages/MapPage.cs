/*
 * Builds a world map whose countries are coloured by their distance from a fixed centre, and
 * photographs it at three stages of spread. Shoot runs one host per stage, taking the far picture
 * first and then zooming that same host in for the near one. Build adds a Country node for each
 * shipped region, and Country turns distance and reach into the shares of belief, the material and
 * the particle rates.
 */
using Numen.Engine;
using Numen.Engine.Graphics;
using Numen.Engine.Scenes;
using Numen.Game.World.Cameras;
using Numen.Game.World.Countries;
using Numen.Game.World.Map;

namespace Numen.Tools.Gallery.Pages;

/// <summary>The bare map, near and far, as a faith spreads over it.</summary>
internal sealed class MapPage : IGalleryPage
{
    private const string Cradle = "Arabia", Hearth = "Iberia";

    public string Name => "map";

    public void Shoot(Studio studio)
    {
        foreach (var (stage, reach) in new[] { ("early", 24f), ("midway", 75f), ("late", 230f) })
        {
            // One host serves both pictures of a stage, so the stage is skipped only when neither
            // is wanted.
            if (!studio.Wants($"{stage}-far") && !studio.Wants($"{stage}-near"))
                continue;

            using var host = studio.NewHost().StartScene(() => Build(reach)).Run(5, 0.5f);
            studio.Take(host, $"{stage}-far");
            // The screen point is worked out afresh for each notch, because the camera moves as it
            // zooms and the world point must stay under the wheel.
            while (CameraController.Instance.CurrentZoom > 0)
                host.TurnWheel(Camera.Main!.WorldToScreenPoint(new Vector3(10, 14, 0)).XY(), -1);
            studio.Take(host, $"{stage}-near");
        }
    }

    private static IEnumerable<Node> Build(float reach) =>
        [WorldMap.Build(), .. MapShapes.Shipped.Regions.Select(region => Country(region, reach))];

    private static Node Country(RegionShape region, float reach)
    {
        var look = new CountryLook(region.CountryID);
        var node = look.Node;
        // Nearness is 1 at the cradle, 0 at the reach and negative beyond, where the sign keeps
        // the square from bringing believers back. With a reach of 75 and a distance of 30,
        // nearness is 0.6, believers 1.08 clamped to 1, and devout 0.15 * 75 / 70, about 0.16.
        float nearness = 1 - (Vector2.Distance(region.Position, MapShapes.Shipped.Of(Cradle).Position) / reach);
        float believers = Mathematics.Clamp01(nearness * nearness * 3 * Math.Sign(nearness));
        float devout = believers * Mathematics.Clamp01((nearness - 0.45f) * reach / 70);
        float fanatics = devout * (region.Position.X > 20 ? 0.8f : 0.15f), enlightened = devout - fanatics;

        look.ShowBelief(believers, enlightened, fanatics);
        look.BelieverSubParticles.Node.SetActive(believers is > 0 and < 1);
        look.EnlightenedSubParticles.Node.SetActive(enlightened > 0);
        look.FanaticSubParticles.Node.SetActive(fanatics > 0);
        // The hearth returns early, so it gets its own material and rate and none of the belief
        // rates below.
        if (region.CountryID == Hearth)
        {
            (look.Renderer.Material, look.HearthParticles.Rate) = (look.HearthMaterial, 8);
            return node;
        }

        look.Renderer.Material = region.CountryID == Cradle ? look.FlashMaterial : look.CountryMaterial;
        look.BelieverParticles.Rate = (believers - devout) * 5;
        look.EnlightenedParticles.Rate = enlightened * 5;
        look.FanaticParticles.Rate = fanatics * 3;
        return node;
    }
}
