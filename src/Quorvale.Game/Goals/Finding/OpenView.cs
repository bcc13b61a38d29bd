using System.Text.Json.Serialization;

namespace Quorvale.Game.Goals;

/// <summary>Opens a view in place of the one on top.</summary>
[JsonKind("view")]
public class OpenView : FindAction
{
    [JsonConverter(typeof(ViewTypeConverter))]
    public required Type viewType;

    public override bool FindTask()
    {
        ClearTheWay();
        GameplayUIManager.Instance.ShowView(viewType);
        return true;
    }

    protected virtual void ClearTheWay() => HideTopView();
}
