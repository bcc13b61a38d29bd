/*
 * Applies its choice once, as the step starts; it does not override Deactive, so nothing here puts
 * the view back when the step ends.
 */
using System.Text.Json.Serialization;

namespace Quorvale.Game.Goals;

/// <summary>Shows or hides a view.</summary>
[JsonKind("view")]
public sealed class ViewActiveDeActiveThing : TutorialThings
{
    [JsonConverter(typeof(ViewTypeConverter))]
    public required Type view;

    public bool showView;

    public override void Active()
    {
        if (showView)
        {
            Views.ShowView(view);
        }
        else
        {
            Views.HideView(view);
        }
    }
}
