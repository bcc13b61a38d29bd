/*
 * Builds the order tab once and refills its variable parts for each selected hero. Build creates
 * the fixed layout and stores the parents and buttons that the rest of the class switches on and
 * off. ShowOrder then replaces the children of those parents through Refill, and keeps the new
 * ingredient and order items in the lists that later refreshes walk.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

public sealed partial class OrderSubView
{
    /// <summary>
    /// Further rewards are left out of the row without a sign; with seven, the first five are
    /// shown.
    /// </summary>
    private const int MostRewardsShown = 5;

    private readonly Puppet characterImage = Figure(null, 270);
    private readonly Image recipeImage = Icon(200);
    private readonly Label recipeTitle = Heading().Sized(390);
    private readonly Label timerText = Heading().Sized(180);
    private readonly SceneObject recipeRightMarkObject = Icon("icons/check", 72).Pinned(Anchor.BottomRight, -20, 36).Object;
    private readonly ParticleEmitter cookParticles = Make(new ParticleEmitter(Particles.Steam)).Pinned(Anchor.Center);
    private readonly ParticleEmitter packParticles = Make(new ParticleEmitter(Particles.InterfaceSparkles)).Pinned(Anchor.Center);
    /// <summary>
    /// The parents and buttons below are null until Build assigns them, so nothing may touch them
    /// earlier.
    /// </summary>
    private SceneObject orderItemParent = null!;
    private SceneObject ingredientItemParent = null!;
    private SceneObject rewardImageParent = null!;
    private SceneObject timerParent = null!;
    private SceneObject completeOrderMessage = null!;
    private SceneObject orderObjects = null!;
    private PushButton makeButton = null!;
    private PushButton claimButton = null!;
    private PushButton gemsButton = null!;
    private PushButton adButton = null!;

    public PushButton MakeButton => makeButton;

    public PushButton ClaimButton => claimButton;

    public PushButton GemsButton => gemsButton;

    /// <summary>
    /// The empty message and the order objects share one layered space; Show switches on exactly
    /// one of them. The buttons sit in one row and SetButtons decides which are seen.
    /// </summary>
    protected override SceneObject Build() =>
        Layered(
            completeOrderMessage = Column(gap: 16, Icon("icons/order", 220), Heading("No Orders"), Paragraph("No Orders Hint", width: 800)),
            orderObjects = Row(gap: 24,
                orderItemParent = Column(gap: 14).Padded(14, 14).Sized(420, OrderView.TabHeight).Justified(0).On(Theme.Well),
                Column(gap: 22,
                    Row(gap: 16,
                        characterImage,
                        Layered(recipeImage, recipeRightMarkObject, cookParticles, packParticles).Padded(14, 14).On(Theme.Card),
                        Column(gap: 8, recipeTitle, Caption("Order Rewards", TextSize.Small), rewardImageParent = Row(gap: 6))),
                    ingredientItemParent = Row(gap: 16),
                    Row(gap: 22,
                        timerParent = Clock(timerText),
                        adButton = TextButton(LocalizationKeyConstant.FINISH_NOW, Tone.Violet, OnAdButtonClick, 310).Named("Watch"),
                        gemsButton = TextButton(null, Tone.Green, OnGemsButton, 240).Named("Finish"),
                        makeButton = TextButton("Cook", Tone.Green, OnMakeButton),
                        claimButton = TextButton(LocalizationKeyConstant.CLAIM, Tone.Green, OnClaimButton)))
                .Sized(956)));

    /// <summary>
    /// Destroys the old children before building new ones, so items kept from an earlier call must
    /// not be used again. The spread runs the query at once, which is what adds the children; a
    /// lazy result would add none until it was read.
    /// </summary>
    private static List<T> Refill<TSource, T>(SceneObject parent, IEnumerable<TSource> sources, Func<TSource, T> build)
        where T : INode
    {
        parent.DestroyChildren();
        return [.. sources.Select(source => parent.AddChild(build(source)))];
    }

    private void ShowOrder(Character hero, RecipeConfig recipe)
    {
        // From cooking until the claim the ingredients are already taken, so the items are told
        // that they are used.
        var isUsed = hero.IsItemInProgress || hero.HasPendingReward;
        (characterImage.Sprite, recipeImage.Sprite, recipeTitle.Term) = (hero.Render, recipe.Render, recipe.recipeName);
        Refill(rewardImageParent, recipe.rewardData.GetRewardsSprites().Take(MostRewardsShown), sprite => Slot(76).Showing(sprite));
        ingredientItems = Refill(ingredientItemParent, recipe.ingredients, needed =>
            Make(new IngredientItem(showExistCount: true, recipeImage.Object, size: 140))
                .Configure(item => item.SetDetail(needed.Key, needed.Value, isUsed)));
        // A click on another hero's item comes back through Show and rebuilds this whole list, the
        // clicked item included. A click on the selected hero's item changes nothing.
        orderItems = Refill(orderItemParent, HeroesWithOrders, other =>
            Make(new OrderItem(chosen => Show(chosen, isCheckCharacter: true))).Configure(item => item.SetDetail(other)));
        // Compares with the hero that SetDetail stored, so the items must be configured first.
        orderItems.ForEach(item => item.SetAsSelected(hero));
    }
}
