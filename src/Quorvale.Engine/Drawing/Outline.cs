using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>A shape to fill or stroke. Build it once and draw it in every frame.</summary>
public sealed class Outline
{
    private Outline(SKPath path) => Path = path;

    internal SKPath Path { get; }

    /// <summary>The box the shape fills, in the units and the y-down sense it was built in.</summary>
    public Box Bounds => new(Path.Bounds.Left, Path.Bounds.Top, Path.Bounds.Width, Path.Bounds.Height);

    /// <summary>A shape in SVG path notation.</summary>
    public static Outline Parse(string pathData) => new(SKPath.ParseSvgPathData(pathData));

    /// <summary>Closed polygons as one shape, which has no seams where they touch.</summary>
    public static Outline Polygons(params IEnumerable<IEnumerable<Vector2>> polygons)
    {
        using var builder = new SKPathBuilder();
        foreach (var polygon in polygons)
        {
            builder.AddPoly(polygon.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: true);
        }

        return new Outline(builder.Detach());
    }
}
