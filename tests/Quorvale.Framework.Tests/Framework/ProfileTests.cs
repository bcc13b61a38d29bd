/*
 * Drives a running game through the profile, the settings and the language choice, and checks what
 * the player sees and what a relaunch keeps. Each test starts its own game from the save after the
 * tutorial, acts through clicks, keys or direct calls, lets frames pass where an answer takes
 * time, and then reads the screen or the managers' singletons. The singletons belong to the
 * running game, so they are read only after the start.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Text;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Framework;

public sealed class ProfileTests
{
    /// <summary>
    /// Looks the instance up on each read, so that a check after a relaunch does not hold on to the
    /// manager from before it.
    /// </summary>
    private static PlayerProfileManager Profile => PlayerProfileManager.Instance;

    [Fact]
    public void Name_picture_and_switches_are_kept_and_a_locked_picture_is_refused()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Click("Profile");
        game.AssertLooksRight("profile");
        game.Click("Music");
        game.Click("EditName");
        // The typing adds to the name already in the field, so "Traveller" becomes "Traveller
        // <b>Jo", and the tag must be kept as plain letters.
        game.Type(" <b>Jo");
        game.PressKey(Key.Enter);

        game.Click("ChangePicture");
        game.AssertLooksRight("profile-pictures");
        var cells = SceneLoader.FindAll<PictureItem>().ToList();
        // IsUnlock is true for a picture that is still locked, so the negated test picks one that
        // the player may choose.
        var free = cells.Last(cell => !cell.ProfilePictureConfig.IsUnlock());
        game.Click(free);
        // The locked picture is clicked after the free one, so the check after the relaunch also
        // shows that the refusal left the earlier choice in place.
        game.Click(cells.First(cell => cell.ProfilePictureConfig.IsUnlock()));
        Assert.True(game.Shows("To Unlock!"));
        var chosen = free.ProfilePictureConfig.GetSprite()!.Key;

        game.Relaunch();
        Assert.Equal(
            ("Traveller <b>Jo", chosen, false), (Profile.Username, Profile.GetPictureRender(-1)!.Key, SoundManager.Instance.IsMusicOn));
    }

    [Fact]
    public void A_name_that_the_lettering_cannot_draw_is_refused_and_a_stored_one_is_cut_to_the_longest_name()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Click("Profile");
        foreach (var name in (string[])["مرحبا", "Jo 🌱"])
        {
            game.Click("EditName");
            game.Type(name);
            game.PressKey(Key.Enter);
            game.RunUntil(() => game.Shows("so your name stays as it was"));
            Assert.Equal("Traveller", Profile.Username);
        }

        // Writes the name straight into the store during the relaunch, past the edit field, so
        // only the reading of the save can cut it.
        game.Relaunch(changeSave: store => store.SetString(PlayerProfileManager.PLAYER_USERNAME_KEY, new string('n', 50_000_000)));
        Assert.Equal(new string('n', PlayerProfileManager.LongestName), Profile.Username);
    }

    [Fact]
    public void A_notice_goes_to_the_top_while_a_dialogue_speaks_along_the_bottom()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.View<DialogueView>().Show(DialogueConfig.Load("welcome"));
        game.Run(1);
        NoticeView.Post("Part of your saved island could not be read and has been reset.");
        game.RunUntil(() => game.Shows("could not be read"));

        var notice = SceneLoader.FindAll<Label>().First(label => label.Text?.Contains("could not be read", StringComparison.Ordinal) == true);
        // Inactive bubbles are left out, as only a bubble on show can be covered by the notice.
        var speech = SceneLoader.FindAll<SpeechBubble>().Where(bubble => bubble.Object.IsActiveInHierarchy).Select(bubble => GameDriver.BoxOf(bubble.Object));
        Assert.All(speech, bubble => Assert.False(GameDriver.BoxOf(notice.Object).Overlaps(bubble)));
    }

    [Fact]
    public void A_picture_that_the_set_no_longer_has_and_a_quit_while_typing_do_no_harm()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The relaunch comes with this index stored and the name field still open; the index must
        // then fall back to 0.
        Profile.SetCurrentPictureConfig(999);
        game.Click("Profile");
        game.Click("EditName");
        game.Relaunch();

        Assert.Equal(0, Profile.CurrentIndex);
    }

    [Fact]
    public void On_a_map_without_a_book_the_saved_discoveries_unlock_a_picture()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // The talisman is discovered while the manager still exists, and the step after the
        // manager's destruction lets it go before the pictures are asked.
        game.Place(ItemIDConstant.Talisman, 0, (0, 0));
        game.Step();
        DiscoveryManager.Instance.Object.Destroy();
        game.Step();

        Assert.False(DiscoveryManager.Exists);
        // False means open here: the talisman was discovered, while the character of level 5 stays
        // locked.
        Assert.False(new ProfilePictureConfig { ItemId = ItemIDConstant.Talisman }.IsUnlock());
        Assert.True(new ProfilePictureConfig { ItemId = ItemIDConstant.Character, ItemLevel = 5 }.IsUnlock());
    }

    [Fact]
    public void The_account_button_obeys_its_flag_and_the_credits_open()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { RemoteConfig = """{ "Feature": { "LoginEnable": false } }""" });
        game.View<SettingView>().Show();
        game.AssertLooksRight("settings");
        game.Click("Account");
        Assert.True(game.Shows("Coming Soon!") && !game.IsOpen<LoginView>());

        game.Click("Credits");
        game.Run(3);
        game.AssertLooksRight("credits");
    }

    [Fact]
    public void Only_a_language_that_is_offered_can_be_chosen()
    {
        using var game = GameDriver.Start(
            Saves.AfterTutorial,
            new() { RemoteConfig = """{ "LanguageSelectConfig": { "English": false, "Elvish": true, "Gnomish": false } }""" });
        var terms = Directory.CreateDirectory(Path.Combine(game.DataFolder, "terms"));
        foreach (var language in (string[])["English", "Elvish", "Gnomish"])
        {
            // The doubled dollar sign keeps single braces as JSON, so Elvish gets { "Language":
            // "In Elvish" }, a text that tells which language's file was loaded.
            File.WriteAllText(
                Path.Combine(terms.CreateSubdirectory(language).FullName, "common.json"), $$"""{ "Language": "In {{language}}" }""");
        }

        Terms.Load(terms.FullName, "English");
        SceneManager.Instance.RestartGame();
        game.AwaitRestart();
        game.View<LanguageSelectionView>().Show();
        game.Click("Gnomish");
        Assert.True(game.Shows("Language Comming Soon"));

        game.Click("Elvish");
        Assert.True(game.Shows("In Elvish") && game.IsOpen<InfoView>());
    }
}
