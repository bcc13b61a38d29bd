namespace Quorvale.Game.Scenes;

/// <summary>The buttons of the main map at which a hint can point.</summary>
public enum MainUIPointer
{
    Market,
    Energy,
    Boat,
    RecipeOrder,
    BuilderButton,
    SettingButton,
    Mine,
    AdRewardPass,
}
