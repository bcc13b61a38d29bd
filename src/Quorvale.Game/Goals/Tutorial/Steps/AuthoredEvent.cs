/*
 * Turns authored strings into method calls on the current tutorial manager. Reading the JSON
 * splits each string into a name and integers, and a malformed string fails there. Whether a
 * method fits is settled only in Raise, which finds it by reflection and runs the calls in order.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Quorvale.Game.Goals;

/// <summary>Calls to the map's tutorial manager, written as a list: ["ShowMarketView", "NextStep(8)"].</summary>
[JsonConverter(typeof(Converter))]
public sealed partial class AuthoredEvent(IReadOnlyList<AuthoredEvent.Invocation> calls)
{
    public static AuthoredEvent None { get; } = new([]);

    public IReadOnlyList<Invocation> Calls => calls;

    /// <summary>
    /// Nine digits at most keep int.Parse from overflowing. "Go(3, -4)" captures 3 and -4 in order,
    /// "Go" captures none, and "Go()" does not match.
    /// </summary>
    [GeneratedRegex(@"^(?<name>\w+)(?:\((?<argument>-?[0-9]{1,9})(?:, *(?<argument>-?[0-9]{1,9}))*\))?$")]
    private static partial Regex WrittenCall { get; }

    public void Raise()
    {
        foreach (var call in calls)
        {
            var manager = ITutorialManager.Required;
            // A call without a target throws here, after the calls before it have already run.
            var target = call.FindTarget(manager.GetType()) ?? throw new InvalidOperationException($"No step target fits {call.Name}.");
            target.Invoke(manager, BindingFlags.DoNotWrapExceptions, null, [.. call.Arguments.Cast<object>()], null);
        }
    }

    public sealed record Invocation(string Name, IReadOnlyList<int> Arguments)
    {
        /// <summary>
        /// Lookup asks for one int per argument, so overloads are told apart by count; a method
        /// without the attribute counts as missing.
        /// </summary>
        public MethodInfo? FindTarget(Type managerType) =>
            managerType.GetMethod(Name, [.. Arguments.Select(_ => typeof(int))]) is { } method
            && method.IsDefined(typeof(StepTargetAttribute))
                ? method
                : null;
    }

    private sealed class Converter : ContentConverter<AuthoredEvent, string[]>
    {
        protected override AuthoredEvent Convert(string[] written) => new([.. written.Select(Parse)]);

        private static Invocation Parse(string text) => WrittenCall.Match(text) is { Success: true, Groups: var parts }
            ? new(parts["name"].Value, [.. parts["argument"].Captures.Select(ReadNumber)])
            : throw new JsonException($"\"{text}\" is not a call such as \"NextStep(2)\"");

        private static int ReadNumber(Capture digits) => int.Parse(digits.Value, CultureInfo.InvariantCulture);
    }
}
