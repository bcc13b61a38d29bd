using System.Text.Json.Serialization;

namespace Quorvale.Game.Goals;

/// <summary>One property of a visual that a clip changes.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class BaseMaterialProperty
{
    public abstract void SetProgression(Visual material, float value);
}
