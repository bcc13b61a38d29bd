using Quorvale.Engine;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Drawing;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;

namespace Quorvale.Game.Board;

/// <summary>Where land meets water: two rings of shallows that swell and ebb, and the cliffs that face the camera.</summary>
public sealed class Shore : Visual
{
    private const float TideSeconds = 4.5f;
    private const float Swell = 0.05f;

    private static readonly Vector2 OuterShallows = new(3.5f, 2.1f);
    private static readonly Vector2 InnerShallows = new(2.35f, 1.4f);
    private static readonly Box LeftFace = new(-0.724f, -0.01f, 0.74f, 0.84f);
    private static readonly Box RightFace = new(-0.016f, -0.01f, 0.74f, 0.84f);

    private readonly List<Vector2> waterline = [];
    private readonly List<(Picture Picture, Box Box)> cliffs = [];

    public Shore(MapPlan map)
    {
        (SortingLayer, SortingOrder) = (SortLayer.Ground, GroundArt.ShoreOrder);
        var land = map.Areas.SelectMany(area => area.Land.Select(point => (point, area.Definition.Region))).ToDictionary();
        foreach (var (point, region) in land.OrderBy(square => square.Key.X - square.Key.Z))
        {
            if (GridPoint.Directions.Any(direction => !land.ContainsKey(point + direction)))
            {
                waterline.Add(Flatten(point.ToWorld() + GroundArt.SeaLevel));
            }

            var top = Flatten(point.ToWorld());
            if (!land.ContainsKey(point + (0, -1)))
            {
                cliffs.Add((GroundArt.LeftCliff(region), LeftFace.Shifted(top.X, top.Y)));
            }

            if (!land.ContainsKey(point + (1, 0)))
            {
                cliffs.Add((GroundArt.RightCliff(region), RightFace.Shifted(top.X, top.Y)));
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        var view = painter.VisibleBounds.Inset(-OuterShallows.X);
        DrawShallows(painter, view, OuterShallows, Palette.Shoal, lag: 1);
        DrawShallows(painter, view, InnerShallows, Palette.Shallows, lag: 0);
        foreach (var (picture, box) in cliffs)
        {
            if (view.Contains(box.Center))
            {
                painter.DrawPicture(picture, box);
            }
        }
    }

    private static Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, MapSpace.Right), -Vector3.Dot(point, MapSpace.Up));

    private void DrawShallows(Painter painter, Box view, Vector2 size, Color color, float lag)
    {
        // The rim swells by a few pixels over seconds, and moves on only as often as it takes to move by a pixel.
        var rimSpeed = painter.ToPixels(size.X * Swell / 2) * MathF.Tau / TideSeconds;
        var tide = (float)(Time.AmbientFor(rimSpeed) % TideSeconds) / TideSeconds * MathF.Tau;
        foreach (var point in waterline)
        {
            if (view.Contains(point))
            {
                painter.FillEllipse(Box.Around(point, size * (1 + (Swell * MathF.Sin(tide - lag + (point.X * 0.6f))))), color);
            }
        }
    }
}
