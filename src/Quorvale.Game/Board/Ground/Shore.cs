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

    // Both kept in order down the screen, so that a frame looks only at those in view, however long the coast.
    private readonly List<Vector2> waterline = [];
    private readonly List<(Picture Picture, Box Box, float Down)> cliffs = [];

    // How far a cliff's middle lies down the screen from its square's.
    private static readonly float CliffDrop = MathF.Max(MathF.Abs(LeftFace.Center.Y), MathF.Abs(RightFace.Center.Y));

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
                cliffs.Add((GroundArt.LeftCliff(region), LeftFace.Shifted(top.X, top.Y), top.Y));
            }

            if (!land.ContainsKey(point + (1, 0)))
            {
                cliffs.Add((GroundArt.RightCliff(region), RightFace.Shifted(top.X, top.Y), top.Y));
            }
        }

        // The squares come back to front, which is their order down the screen.
        if (waterline.Zip(waterline.Skip(1)).Any(pair => pair.First.Y > pair.Second.Y + 1e-4f)
            || cliffs.Zip(cliffs.Skip(1)).Any(pair => pair.First.Down > pair.Second.Down + 1e-4f))
        {
            throw new InvalidOperationException("The shore is not in order down the screen.");
        }
    }

    protected override void Draw(Painter painter)
    {
        var view = painter.VisibleBounds.Inset(-OuterShallows.X);
        DrawShallows(painter, view, OuterShallows, Palette.Shoal, lag: 1);
        DrawShallows(painter, view, InnerShallows, Palette.Shallows, lag: 0);
        for (var i = FirstFrom(cliffs.Count, i => cliffs[i].Down, view.Y - CliffDrop);
            i < cliffs.Count && cliffs[i].Down <= view.Y + view.Height + CliffDrop; i++)
        {
            if (view.Contains(cliffs[i].Box.Center))
            {
                painter.DrawPicture(cliffs[i].Picture, cliffs[i].Box);
            }
        }
    }

    /// <summary>The first of some entries in order whose place down the screen is at least a given one.</summary>
    private static int FirstFrom(int count, Func<int, float> down, float least)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = down(middle) < least ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private static Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, MapSpace.Right), -Vector3.Dot(point, MapSpace.Up));

    private void DrawShallows(Painter painter, Box view, Vector2 size, Color color, float lag)
    {
        // The rim swells by a few pixels over seconds, and moves on only as often as it takes to move by a pixel.
        var rimSpeed = painter.ToPixels(size.X * Swell / 2) * MathF.Tau / TideSeconds;
        var tide = (float)(Time.AmbientFor(rimSpeed) % TideSeconds) / TideSeconds * MathF.Tau;
        for (var i = FirstFrom(waterline.Count, i => waterline[i].Y, view.Y);
            i < waterline.Count && waterline[i].Y <= view.Y + view.Height; i++)
        {
            var point = waterline[i];
            if (view.Contains(point))
            {
                painter.FillEllipse(Box.Around(point, size * (1 + (Swell * MathF.Sin(tide - lag + (point.X * 0.6f))))), color);
            }
        }
    }
}
