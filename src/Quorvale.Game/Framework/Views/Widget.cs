namespace Quorvale.Game.Framework;

/// <summary>A reusable piece of interface with behaviour of its own, such as a slot or a row. It is as large as what it builds.</summary>
public abstract class Widget : Component
{
    protected abstract SceneObject Build();

    protected sealed override void OnAttach() => Object.With(new StackLayout()).AddChild(Build());
}
