namespace Quorvale.Game.Framework;

/// <summary>A scene's views, found by their exact class. It puts each on the canvas of its layer.</summary>
public abstract class UIManager<T>(IReadOnlyList<BaseView> views) : Manager<T>
    where T : UIManager<T>
{
    private readonly Dictionary<Type, BaseView> mapViews = [];
    private readonly Dictionary<ViewLayer, SceneObject> canvases = [];

    public IReadOnlyList<BaseView> Views => views;

    /// <summary>A view that this scene is known to have.</summary>
    public TView GetView<TView>()
        where TView : BaseView => FindView<TView>() ?? throw new InvalidOperationException($"This scene has no {typeof(TView).Name}.");

    /// <summary>A view that only some scenes have.</summary>
    public TView? FindView<TView>()
        where TView : BaseView => mapViews.GetValueOrDefault(typeof(TView)) as TView;

    public void ShowView<TView>()
        where TView : BaseView => ShowView(typeof(TView));

    public void HideView<TView>()
        where TView : BaseView
    {
        if (FindView<TView>() is { IsActive: true } view)
        {
            view.Hide();
        }
    }

    public void ShowView(Type type) => mapViews.GetValueOrDefault(type)?.Show();

    public void HideView(Type type) => mapViews.GetValueOrDefault(type)?.Hide();

    /// <summary>The element under which the views of a layer lie.</summary>
    public SceneObject ParentOf(ViewLayer layer)
    {
        if (!canvases.TryGetValue(layer, out var panel))
        {
            var canvas = SceneObject.For(new Canvas(CanvasMode.Screen) { SortingOrder = (int)layer }, layer.ToString());
            canvases[layer] = panel = canvas.Object.AddChild(new SceneObject("SafeArea").Fill());
            Object.AddChild(canvas.With(new UISafeArea([panel.Rect])));
        }

        return panel;
    }

    protected override void OnAttach()
    {
        foreach (var view in views)
        {
            ParentOf(view.Layer).AddChild(SceneObject.For(view));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var view in views.Where(view => mapViews.TryAdd(view.GetType(), view)))
        {
            view.Init();
            view.MapSubViews();
        }
    }
}
