using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;

namespace Quorvale.Game.Tests.Framework;

/// <summary>
/// The moves that the game makes by itself in free play, each aimed where a sign's board would stand half under the top bar:
/// each comes to rest where the sign is clear of the HUD, or fewer signs are covered, as a lesson's camera does.
/// </summary>
public sealed class FreePlayCameraTests
{
    public enum Move
    {
        /// <summary>A Find frames what it shows.</summary>
        Find,

        /// <summary>A clover's heal or a mine's find is brought into view from out of sight.</summary>
        BringIntoView,

        /// <summary>What a producer spills under the top bar is kept in the clear zone.</summary>
        KeepInClearZone,

        /// <summary>A relaunch opens where the map was left.</summary>
        Relaunch,
    }

    public static TheoryData<Move, int, int> Moves => new()
    {
        { Move.Find, 1280, 720 }, { Move.Find, 960, 720 },
        { Move.BringIntoView, 1280, 720 }, { Move.BringIntoView, 960, 720 },
        { Move.KeepInClearZone, 1280, 720 }, { Move.KeepInClearZone, 960, 720 },
        { Move.Relaunch, 1280, 720 }, { Move.Relaunch, 960, 720 },
    };

    private static CameraMovement Rig => CameraMovement.Instance;

    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_of_the_game_leaves_no_sign_under_the_top_bar(Move move, int width, int height)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.CloseViews();
        game.Settle();
        Rest(game);

        // A signpost in the clear zone, and the rig's place from which its board stands half under the top bar's foot.
        var sign = SceneLoader.FindAll<MapSign>().First(sign => sign.Object.IsActiveInHierarchy && sign.Board is not null
            && CameraMovement.IsInClearZone(sign.ScreenBox.Center));
        var name = OpeningChecks.SignName(sign);
        var barFoot = OpeningChecks.HudBoxes()[0].Y;
        var read = sign.ReadBox.Center;
        var aimed = Rig.Position + Carry(read, read with { Y = barFoot });
        GlideTo(game, aimed);
        var aimedUnder = OpeningChecks.SignsUnderTheHud().ToList();
        Assert.Contains(name, aimedUnder);

        switch (move)
        {
            case Move.Find:
                Rig.Frame(aimed, Rig.Camera.Size);
                break;
            case Move.BringIntoView:
                // From where the place lies by the window's foot, under the rim of buttons.
                GlideTo(game, aimed + Carry(Middle, Middle with { Y = height * 0.04f }));
                Rig.BringIntoView(aimed);
                break;
            case Move.KeepInClearZone:
                // The spill lands at the signpost's foot, which the map shows just inside the window's top.
                var footThere = new Vector2(sign.ScreenBox.Center.X, sign.ScreenBox.Y);
                Rig.GetHitPoint(footThere, out var foot);
                GlideTo(game, Rig.Position + Carry(footThere, footThere with { Y = height * 0.98f }));
                Rig.KeepInClearZone(foot);
                break;
            case Move.Relaunch:
                game.Relaunch();
                game.CloseViews();
                game.Settle();
                break;
        }

        game.Step();
        Rest(game);
        game.Run(2);
        Rest(game);

        // Where clearing the sign would put another under the HUD or cut it by the window's edge, fewer are covered.
        var under = OpeningChecks.SignsUnderTheHud().ToList();
        Assert.True(!under.Contains(name) || under.Count < aimedUnder.Count, $"{name} is under the HUD with {string.Join(", ", under)}, the rig at {Rig.Position} from {aimed}, the sign at {sign.ScreenBox}: {game.Screenshot($"free-camera-{move}-{width}")}");
    }

    /// <summary>How far the rig goes for the ground under one window point to show at another.</summary>
    private static Vector3 Carry(Vector2 from, Vector2 to)
    {
        var isHit = Rig.GetHitPoint(from, out var ground);
        isHit &= Rig.GetHitPoint(to, out var there);
        Assert.True(isHit, $"No ground at {from} or {to}");
        return ground - there;
    }

    private static void GlideTo(GameDriver game, Vector3 place)
    {
        Rig.SetCameraPosition(place);
        Rest(game);
    }

    private static void Rest(GameDriver game)
    {
        game.RunUntil(() => !Rig.IsMoving, limitSeconds: 5);
        game.Step();
    }
}
