using System.Text.Json;

namespace Quorvale.Game.Goals;

/// <summary>A view is written as the name of its class: "DailyTaskView".</summary>
internal sealed class ViewTypeConverter : ContentConverter<Type, string>
{
    protected override Type Convert(string written) =>
        Array.Find(typeof(BaseView).Assembly.GetTypes(), type => type.Name == written && type.IsSubclassOf(typeof(BaseView)))
        ?? throw new JsonException($"there is no view \"{written}\"");
}
