using NetTopologySuite.Geometries;

namespace Numen.Tools.Map;

/// <summary>A region's land, in map units.</summary>
internal sealed record Region(string Id, Geometry Shape);
