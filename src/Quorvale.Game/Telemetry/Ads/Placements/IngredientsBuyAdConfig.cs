/*
 * Runs on the inherited cap alone: four videos per 14400 seconds by default.
 */
namespace Quorvale.Game.Telemetry;

public sealed class IngredientsBuyAdConfig : CappedAdConfig;
