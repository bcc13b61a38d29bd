using System.Text.Json.Serialization;

namespace Quorvale.Game.EventMap;

/// <summary>What a map asks beyond the player's level before it may be visited.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class BaseSceneUnlockCondition
{
    public abstract bool IsSceneUnlock();
}
