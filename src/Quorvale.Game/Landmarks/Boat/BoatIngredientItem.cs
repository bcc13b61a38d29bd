/*
 * Pairs a fixed picture with a count, where 3 reads "x3"; SetDetail needs the label that Build
 * makes.
 */
namespace Quorvale.Game.Landmarks;

/// <summary>One line of what an order pays.</summary>
public sealed class BoatIngredientItem(string picture) : Widget
{
    private Label countText = null!;

    public void SetDetail(int count) => countText.Text = $"x{count}";

    protected override SceneObject Build() => Row(gap: 8, Icon(picture, 56), countText = Caption()).Sized(170).Justified(0);
}
