/*
 * Builds the scene objects of the dock, the boat, their effects and the two signs over them.
 * OnAttach makes them all children of one object and fills the fields that the setters and
 * animations use, so none of those may run before it. The gangway, the boat with its wake, and
 * both signs start inactive and are switched on as the boat's state calls for them.
 */
using Quorvale.Engine.Physics;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

public sealed partial class BoatAndDock
{
    private static readonly Vector3 Berth = new(1.6f, 0, -1.1f);
    /// <summary>
    /// Comes to (1.6, 0, -13.1), 12 units from the berth. The boat's fading is measured from this
    /// point, so moving it moves the fade as well.
    /// </summary>
    private static readonly Vector3 OpenSea = Berth + new Vector3(0, 0, -12);
    private static readonly Vector3 GangwayOut = new(0.7f, 0.1f, -0.8f);
    /// <summary>
    /// Comes to (1.2, 0.1, -0.8). A departure glides the gangway from GangwayOut to here, and a
    /// return glides it back.
    /// </summary>
    private static readonly Vector3 GangwayIn = GangwayOut + new Vector3(0.5f, 0, 0);

    private SpriteRenderer dock = null!;
    private SpriteRenderer boat = null!;
    private SpriteRenderer wake = null!;
    private SceneObject transformBoatStand = null!;
    private ParticleEmitter dockDust = null!;
    private ParticleEmitter boatDust = null!;
    private ParticleEmitter dockSparklingEffect = null!;
    private ParticleEmitter boatSparklingEffect = null!;
    private SceneObject tutorialButton = null!;
    private SceneObject lockObject = null!;
    private Label lockLevelText = null!;
    private Label timerText = null!;

    /// <summary>
    /// Holds the boat and its wake, so that moving this one object carries both, while turning or
    /// rocking the boat picture leaves the wake alone.
    /// </summary>
    public SceneObject TransformBoat { get; private set; } = null!;

    /// <summary>Where the dock and the boat show in the window, in window points counted from the bottom, without their pictures' empty margins.</summary>
    public Box ShownBox => PointerAim.PicturesBoxOf(new PointerAim.Target(Object, () => [dock, boat], _ => false));

    /// <summary>What a click on the dock or the berth hits.</summary>
    public SceneObject BoatButton { get; private set; } = null!;

    protected override void OnAttach()
    {
        // The angle swings between -1.5 and 1.5, with its first peak at t = 0.25. The boat field
        // is read only when the clip plays, so the clip can be made before the field is assigned
        // below.
        var rocking = new AnimationClip("Rock", 3.4f, t => boat.Object.Angle = 1.5f * MathF.Sin(t * MathF.Tau), Loops: true);
        Object.Containing(
            dock = Part("dock-broken", pivot: new(0.5f, 0.56f), order: 0),
            transformBoatStand = Part("gangway", pivot: new(0.5f), order: 1).Placed(GangwayOut).Inactive().Object,
            TransformBoat = new SceneObject("Boat").Placed(Berth).Inactive().Containing(
                wake = Part("wake", pivot: new(0, 1.1f), order: 1).Inactive(),
                boat = Part("boat-broken", pivot: new(136 / 256f, 196 / 256f), order: 2)
                    .With(new Animator(rocking) { DefaultState = rocking.Name })),
            dockDust = Effect(Particles.Puffs, Vector3.Zero),
            boatDust = Effect(Particles.Puffs, Berth),
            dockSparklingEffect = Effect(Particles.Sparkles, Vector3.Zero),
            boatSparklingEffect = Effect(Particles.Sparkles, Berth),
            BoatButton = Make(new ColliderClickEvent()).Configure(button => button.clickEvent.Add(OnBoatClick))
                .With(new BoxCollider(Layers.Default) { Center = new(0.85f, 0.1f, -0.7f), Size = new(2.7f, 0.2f, 2.8f) }).Object,
            // The call to repair is read and tapped as the dock's plaque is, so a camera that frames a place keeps it clear too.
            tutorialButton = Sign(Column(gap: 6,
                Bubble(Caption("Tap to repair boat")),
                RoundButton("RepairBoat", "icons/hammer", RepairBoat, tone: Tone.Green)).With(new MapSign())),
            lockObject = Sign(Pill(Tone.Blue, Icon("icons/boat", 52), lockLevelText = Outlined(), timerText = Outlined())
                .With(new MapSign())));
    }

    /// <summary>
    /// Each part gets its own copy of the material, because the repair writes a dissolve size into
    /// it. With a shared one, dissolving the dock would dissolve the boat too.
    /// </summary>
    private static SpriteRenderer Part(string picture, Vector2 pivot, int order) =>
        MapSprite(Picture.Get($"boat/{picture}"), SortLayer.Default, order)
            .Configure(part => (part.Pivot, part.Material) = (pivot, Material.Default.Copy()));

    private static ParticleEmitter Effect(ParticleStyle style, Vector3 position) =>
        Make(new ParticleEmitter(style with { Burst = 26, Radius = 0.9f }) { SortingLayer = SortLayer.PickItem })
            .Placed(position + MapSpace.OnScreen(0, 0.4f));

    private static SceneObject Sign(INode content) =>
        new SceneObject("Sign").Placed(MapSpace.OnScreen(-0.2f, 0.2f)).Inactive().Containing(WorldCanvas(content));
}
