namespace Quorvale.Game.Landmarks;

/// <summary>The arc in which an item's picture is thrown into a castle.</summary>
internal static class PieceFlight
{
    private const float animationTime = 0.45f;
    private const float Height = 2;
    private const float Swell = 0.13f;

    /// <param name="startPos">A point of the world.</param>
    /// <param name="rest">Where the picture lands under its parent, which may be moved meanwhile.</param>
    public static IEnumerator<Wait> DoAnimateCastlePlace(
        SceneObject targetBuilding, Vector3 startPos, Vector3 rest, float scale, Action onLanded)
    {
        var start = targetBuilding.Parent!.ToLocal(startPos);
        targetBuilding.SetActive(true);
        return Progress.Play(animationTime, t => Pose(Maths.Clamp01(t)), onLanded);

        void Pose(float t)
        {
            targetBuilding.LocalPosition = Vector3.Lerp(start, rest, t) + (Vector3.UnitY * Height * Curve.Bell.Evaluate(t));
            targetBuilding.LocalScale = new Vector3(scale + (Swell * (1 - t)));
        }
    }
}
