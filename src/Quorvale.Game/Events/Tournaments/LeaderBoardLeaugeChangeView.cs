/*
 * Shows the player how a finished tournament moved their league. ShowView stores the rank and the
 * league held, derives the move through LeaderBoardEvent.NextLeague and fills in texts and crests.
 * OnViewShowDone then plays the clip for the stored move and, once it has run, swaps the old crest
 * for the new one. The view only displays the move; it does not save a league.
 */
namespace Quorvale.Game.Events;

/// <summary>The league move at a tournament's end: up, kept or down, with the league held during the tournament and the new one.</summary>
public sealed class LeaderBoardLeaugeChangeView : BaseView
{
    /// <summary>
    /// The three names both register the clips in Build and select one in OnViewShowDone, so the
    /// two places must use the same constants.
    /// </summary>
    public const string rankUpAnimation = "RankUp";
    public const string rankDownAnimation = "RankDown";
    public const string rankRetainedAnimation = "RankRetained";

    private const float ClipSeconds = 0.8f;

    private Label titleText = null!;
    private Label descriptionText = null!;
    private Label currentLeaugeNameText = null!;
    private Image currentLeaugeImage = null!;
    private Label previousLeaugeNameText = null!;
    private Image previousLeaugeImage = null!;
    private Animator animator = null!;
    /// <summary>
    /// Set while ShowView prepares the view and read in OnViewShowDone to choose the clip and the
    /// sound.
    /// </summary>
    private LeagueMove move;

    public LeaderBoardLeaugeChangeView() => ManageQueue = true;

    public int playerRank { get; private set; }

    /// <summary>
    /// The league passed to ShowView, held before the move; the controls named current show the
    /// league after it.
    /// </summary>
    public int currentLeauge { get; private set; }

    public string TitleText => titleText.Text ?? "";

    public string DescriptionText => descriptionText.Text ?? "";

    public string CurrentLeagueName => currentLeaugeNameText.Text ?? "";

    public void ShowView(int rank, int league) => Show(() =>
    {
        (playerRank, currentLeauge) = (rank, league);
        // Both crests start hidden, whatever an earlier showing left. The previous one returns
        // below if the league changes, the current one when the clip is over.
        currentLeaugeImage.Object.SetActive(false);
        previousLeaugeImage.Object.SetActive(false);
        var manager = LeaderBoardManager.Current;
        var top = league >= (manager?.TotalLeauge ?? 0);
        // Texts learns only whether the league is the top one, so it hands NextLeague either the
        // league itself or the number above it as the highest. League 2 in a table that ends at 4
        // is tested against 3, and a move up shows league 3.
        var (title, description, shown) = Texts(league, top, rank);
        (titleText.Term, descriptionText.Term) = (title, description);
        // GetCurrentRankIndex gives -1 for an empty field, and Math.Max turns that into rank 0.
        // Texts clamps the same way, which keeps the wording and the clip in agreement.
        move = LeaderBoardEvent.NextLeague(league, manager?.TotalLeauge ?? 0, Math.Max(0, rank)).Move;
        var current = manager?.GetLeaderBoardConfig(shown);
        var previous = manager?.GetLeaderBoardConfig(league);
        currentLeaugeImage.Sprite = current?.icon;
        previousLeaugeImage.Sprite = previous?.icon;
        // A kept league needs one name and one crest, so the previous name is emptied and the
        // previous crest stays hidden.
        if (move == LeagueMove.Retained)
        {
            currentLeaugeNameText.Text = current?.name;
            previousLeaugeNameText.Text = "";
        }
        else
        {
            currentLeaugeNameText.Term = current?.name;
            previousLeaugeNameText.Term = previous?.name;
            previousLeaugeImage.Object.SetActive(true);
        }
    });

    /// <summary>The title, the text and the league shown as the current one, by the league held and the rank.</summary>
    public static (string Title, string Description, int Shown) Texts(int league, bool isTop, int rank) =>
        LeaderBoardEvent.NextLeague(league, isTop ? league : league + 1, Math.Max(0, rank)).Move switch
        {
            LeagueMove.Up => ("League Up", "Congratulations! You moved to a higher League! You will get better rewards in next Tourney!", league + 1),
            LeagueMove.Retained when isTop => ("League Retained", "Congratulations! You've proved yourself to be the best of the best! Try to stay at the top in next Tourney!", league),
            LeagueMove.Retained => ("League Retained", "You've retained your league! Compete in next Tourney to get another chance to League Up!", league),
            _ => ("League Down", "You did well, but the competition was fierce! Let's get to the top in next Tourney!", league - 1),
        };

    public void OnOkButtonClick() => Hide();

    public void OnCloseButtonClick() => Hide();

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        var state = move switch
        {
            LeagueMove.Up => rankUpAnimation,
            LeagueMove.Down => rankDownAnimation,
            _ => rankRetainedAnimation,
        };
        animator.Play(state);
        if (move == LeagueMove.Up)
        {
            SoundManager.Instance.PlaySfx(SFXType.LeagueUp);
        }

        // The wait is the length of the clip just played, so the old crest stays up during the
        // movement and the new one replaces it afterwards.
        After(GiftboxAnimation.GetAnimatorClipLength(animator, state), () =>
        {
            currentLeaugeImage.Object.SetActive(true);
            previousLeaugeImage.Object.SetActive(false);
        });
    }

    protected override SceneObject Build()
    {
        var dialog = Dialog(titleText = Title(), onClose: OnCloseButtonClick,
            descriptionText = Paragraph(width: 760),
            Layered(
                Column(gap: 6, previousLeaugeImage = Icon(180), previousLeaugeNameText = Caption()),
                Column(gap: 6, currentLeaugeImage = Icon(180), currentLeaugeNameText = Heading())).Sized(300, 260),
            TextButton("OK", Tone.Green, OnOkButtonClick).Named("OK"));
        // Read only after the Dialog call, whose arguments assign the field. The clips capture
        // this object, so it is the previous league's crest that they animate: at t = 1 it has
        // shifted by 60 up or down, while the retained clip swells it to 1.2 at t = 0.5 and
        // returns it to 1.
        var crest = previousLeaugeImage.Object;
        animator = dialog.Add(new Animator(
            new AnimationClip(rankUpAnimation, ClipSeconds, t => crest.Rect.AnchoredPosition = new(0, 60 * t)),
            new AnimationClip(rankDownAnimation, ClipSeconds, t => crest.Rect.AnchoredPosition = new(0, -60 * t)),
            new AnimationClip(rankRetainedAnimation, ClipSeconds, t => crest.LocalScale = new(1 + (0.2f * MathF.Sin(MathF.PI * t))))));
        return dialog;
    }
}
