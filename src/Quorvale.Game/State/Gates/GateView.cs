namespace Quorvale.Game.State;

/// <summary>A dialog that the game cannot go on behind. The back key and the background do nothing, and closing it quits.</summary>
public abstract class GateView : BaseView
{
    protected GateView() => enableBackButton = false;

    public sealed override ViewLayer Layer => ViewLayer.Gates;

    protected static SceneObject Gate(Label title, string iconKey, params IEnumerable<INode?> content) =>
        Springing(Panel(title, onClose: Quit, [Icon(iconKey, 170), .. content]), closesOnBackground: false);

    private static void Quit()
    {
        if (InputManager.Current is { } input)
        {
            input.QuitApplication();
        }
        else
        {
            Platform.Services.Shell.Quit();
        }
    }
}
