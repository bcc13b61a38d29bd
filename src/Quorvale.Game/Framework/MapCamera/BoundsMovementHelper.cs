using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Game.Board;

namespace Quorvale.Game.Framework;

public enum ScreenEdge
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>A zone along one edge of the window. An item dragged into it pulls the camera along, faster the further in it goes.</summary>
public sealed class BoundsMovementHelper(CameraMovement cameraMovement, ScreenEdge edge) : Component
{
    private const float ZoneWidth = 130;
    private const float OutsideReach = 4000;
    private const float PixelsPerSpeed = 30;

    private Vector2 enterPosition;
    private bool isEnter;

    /// <summary>Measured in canvas pixels. It listens only during a drag, so that it never hides what lies on the map.</summary>
    public BoxCollider Zone { get; } = new(Layers.Default) { Enabled = false };

    private static bool IsAnythingPicked => ItemMovementHelper.Current is { IsAnyItemPicked: true };

    private static Vector3 PickedPosition => ItemMovementHelper.Instance.ItemCurrentPosition;

    // A mouse can cross the zone within one frame, so the pull is measured from the zone's border, not from where it is first seen.
    public void OnBoundEnter()
    {
        var rim = Screen.Size / Canvas.ScreenExtent * ZoneWidth;
        (isEnter, enterPosition) = (IsAnythingPicked, Vector2.Clamp(Pointer.Position, rim, Screen.Size - rim));
    }

    public void OnBoundExit() => isEnter = false;

    protected override void OnAttach()
    {
        Object.With(Zone, new CollierEnterExitEvent(OnBoundEnter, OnBoundExit));
        FollowWindow();
    }

    protected override void OnFrame()
    {
        Zone.Enabled = IsAnythingPicked;
        isEnter &= IsAnythingPicked;
        if (Zone.Enabled)
        {
            FollowWindow();
        }

        // An item that cannot move reports no position, and must not pull the camera to the origin.
        if (isEnter && PickedPosition != Vector3.Zero)
        {
            var distance = Math.Clamp(Vector2.Distance(enterPosition, Pointer.Position) / PixelsPerSpeed, 0.01f, 3);
            cameraMovement.MoveToDiration(PickedPosition, distance);
        }
    }

    // The zone reaches far outside the window, because a held pointer is followed there too.
    private void FollowWindow()
    {
        var extent = Canvas.ScreenExtent;
        var across = edge is ScreenEdge.Left or ScreenEdge.Right ? 0 : 1;
        var (size, center) = (new Vector3(extent, 1), new Vector3(0, 0, 2));
        size[across] = ZoneWidth + OutsideReach;
        center[across] = ((extent[across] / 2) - ZoneWidth + (size[across] / 2)) * (edge is ScreenEdge.Left or ScreenEdge.Bottom ? -1 : 1);
        (Zone.Size, Zone.Center) = (size, center);
        var unitsPerPixel = 2 * cameraMovement.Camera.Size / extent.Y;
        Object.LocalScale = new Vector3(unitsPerPixel, unitsPerPixel, 1);
    }
}
