namespace Quorvale.Game.Events;

/// <summary>One currency entry of a reward view: its object, its count and its picture.</summary>
public sealed record RewardImageData(ImageType ImageType, SceneObject Object, Label rewardText, Image rewardImages);
