using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Quorvale.Engine;

/// <summary>Lets each kind of an open family declare itself on its own record, so that a new kind edits nothing of the family's.</summary>
public static class JsonKinds
{
    private static readonly ConcurrentDictionary<Type, JsonDerivedType[]> Families = new();

    /// <summary>A type-info modifier that gives each polymorphic base the kinds derived from it that carry a <see cref="JsonKindAttribute"/>.</summary>
    public static void AddDeclaredKinds(JsonTypeInfo type)
    {
        if (type.PolymorphismOptions is not { } polymorphism)
        {
            return;
        }

        foreach (var kind in Families.GetOrAdd(type.Type, KindsOf))
        {
            polymorphism.DerivedTypes.Add(kind);
        }
    }

    /// <summary>The kinds of a family, from its own assembly and every loaded one that builds on it.</summary>
    private static JsonDerivedType[] KindsOf(Type family)
    {
        var home = family.Assembly.GetName().FullName;
        var kinds = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == family.Assembly || assembly.GetReferencedAssemblies().Any(name => name.FullName == home))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type != family && family.IsAssignableFrom(type))
            .Select(type => (Type: type, Kind: type.GetCustomAttribute<JsonKindAttribute>()))
            .Where(declared => declared.Kind is not null)
            .OrderBy(declared => declared.Kind!.Name, StringComparer.Ordinal)
            .ToList();
        var repeated = kinds.GroupBy(declared => declared.Kind!.Name).FirstOrDefault(group => group.Count() > 1);
        return repeated is null
            ? [.. kinds.Select(declared => new JsonDerivedType(declared.Type, declared.Kind!.Name))]
            : throw new InvalidOperationException(
                $"The kind \"{repeated.Key}\" of {family.Name} is declared by {string.Join(" and ", repeated.Select(declared => declared.Type.Name))}.");
    }
}
