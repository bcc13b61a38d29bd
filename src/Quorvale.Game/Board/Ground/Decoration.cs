namespace Quorvale.Game.Board;

/// <summary>A picture that is sorted with the items but is not one. In a locked area it stands under the clouds.</summary>
public sealed class Decoration(Picture picture, Area? area = null) : Component
{
    private readonly SortingGroup group = new();

    protected override void OnAttach() => Object.With(group, new RuntimeSortApplier()).AddChild(MapSprite(picture));

    protected override void OnStart()
    {
        AreaManager.Instance.RegisterAreaUnlockEvent(_ => ChooseLayer());
        AreaManager.Instance.RegisterOnAllAreaItemLoad(ChooseLayer);
        ChooseLayer();
    }

    private void ChooseLayer() => group.Layer = area is { IsAreaUnlock: false } ? SortLayer.Default : SortLayer.ItemLayer;
}
