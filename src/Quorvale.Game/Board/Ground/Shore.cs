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

    // Both nearly in order down the screen, so that a frame looks only at those in view, however long the coast.
    private readonly List<Vector2> waterline = [];
    private readonly List<(Picture Picture, Box Box, float Down)> cliffs = [];
    private readonly DownTheScreen waterlineOrder;
    private readonly DownTheScreen cliffOrder;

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

        // The squares come back to front, which is their order down the screen, but for the rounding of their places.
        waterlineOrder = new DownTheScreen([.. waterline.Select(point => point.Y)]);
        cliffOrder = new DownTheScreen([.. cliffs.Select(cliff => cliff.Down)]);
    }

    protected override void Draw(Painter painter)
    {
        var view = painter.VisibleBounds.Inset(-OuterShallows.X);
        DrawShallows(painter, view, OuterShallows, Palette.Shoal, lag: 1);
        DrawShallows(painter, view, InnerShallows, Palette.Shallows, lag: 0);
        for (var i = cliffOrder.First(view.Y - CliffDrop); !cliffOrder.IsPast(i, view.Y + view.Height + CliffDrop); i++)
        {
            if (view.Contains(cliffs[i].Box.Center))
            {
                painter.DrawPicture(cliffs[i].Picture, cliffs[i].Box);
            }
        }
    }

    private static Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, MapSpace.Right), -Vector3.Dot(point, MapSpace.Up));

    private void DrawShallows(Painter painter, Box view, Vector2 size, Color color, float lag)
    {
        // The rim swells by a few pixels over seconds, and moves on only as often as it takes to move by a pixel.
        var rimSpeed = painter.ToPixels(size.X * Swell / 2) * MathF.Tau / TideSeconds;
        var tide = (float)(Time.AmbientFor(rimSpeed) % TideSeconds) / TideSeconds * MathF.Tau;
        for (var i = waterlineOrder.First(view.Y); !waterlineOrder.IsPast(i, view.Y + view.Height); i++)
        {
            var point = waterline[i];
            if (view.Contains(point))
            {
                painter.FillEllipse(Box.Around(point, size * (1 + (Swell * MathF.Sin(tide - lag + (point.X * 0.6f))))), color);
            }
        }
    }

    /// <summary>
    /// Places down the screen of entries that come nearly in that order, and where a band of the screen starts and ends among
    /// them: before the first entry no lower than the band's top lie only entries above it, and past the end only entries below.
    /// </summary>
    private sealed class DownTheScreen
    {
        private readonly float[] highestSoFar;
        private readonly float[] lowestFromHere;

        public DownTheScreen(float[] places)
        {
            (highestSoFar, lowestFromHere) = (new float[places.Length], new float[places.Length]);
            for (var i = 0; i < places.Length; i++)
            {
                highestSoFar[i] = i == 0 ? places[i] : MathF.Max(highestSoFar[i - 1], places[i]);
            }

            for (var i = places.Length - 1; i >= 0; i--)
            {
                lowestFromHere[i] = i == places.Length - 1 ? places[i] : MathF.Min(lowestFromHere[i + 1], places[i]);
            }
        }

        public int First(float top)
        {
            var (low, high) = (0, highestSoFar.Length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = highestSoFar[middle] < top ? (middle + 1, high) : (low, middle);
            }

            return low;
        }

        public bool IsPast(int index, float bottom) => index >= lowestFromHere.Length || lowestFromHere[index] > bottom;
    }
}
