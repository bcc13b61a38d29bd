namespace Quorvale.Engine;

/// <summary>
/// Names a record as one kind of an open family. The family's base is marked <c>[JsonPolymorphic]</c>, and every record
/// derived from it that carries this name is read and written under it, wherever the record is declared.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class JsonKindAttribute(string name) : Attribute
{
    /// <summary>The value of the family's discriminator, as it stands in the files.</summary>
    public string Name { get; } = name;
}
