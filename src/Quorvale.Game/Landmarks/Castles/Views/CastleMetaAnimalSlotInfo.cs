/*
 * Draws one row of the animal list: a fixed number of stars beside up to three animals. SetLayout
 * turns stars and pictures on or off together, so a row is either wholly lit or wholly grey.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>A number of stars and the animals that go with it, grey until it is reached.</summary>
public sealed class CastleMetaAnimalSlotInfo(int stars) : Widget
{
    /// <summary>
    /// CastleLevelUpView sizes its slots and padlocks by this too, so both views show the same
    /// number of animals.
    /// </summary>
    public const int MostAnimals = 3;

    private readonly StarRow startFillImage = Make(new StarRow(stars, 56));
    private readonly Image[] animalImage = [.. Enumerable.Range(0, MostAnimals).Select(_ => Icon(100))];

    public void SetLayout(bool isEnable, IReadOnlyList<int> itemIds)
    {
        SetStar(isEnable);
        SetAnimal(isEnable, itemIds);
    }

    protected override SceneObject Build() =>
        Well(Row(gap: 10, Layered(startFillImage).Sized(300), Row(gap: 10, animalImage))).Padded(20, 8);

    private void SetStar(bool isEnable) => startFillImage.Fill(isEnable ? stars : 0);

    private void SetAnimal(bool isEnable, IReadOnlyList<int> itemIds)
    {
        foreach (var (index, image) in animalImage.Index())
        {
            // Places without an animal get null, which clears a picture left from an earlier call.
            image.Sprite = index < itemIds.Count ? ItemCatalogManager.Instance.GetItemRender(itemIds[index], 0) : null;
            image.Material = isEnable ? Material.Default : Material.Grey;
        }
    }
}
