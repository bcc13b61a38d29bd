/*
 * Checks the cloud store against real account files, with each `Installation` playing one machine.
 * The `LogIn` helper asks the social login for a token, then logs in to the cloud with it, and so
 * gives a test its account id. Requests go through `Await`, which runs a frame and returns the
 * single answer; the callback that must stay silent is `Fail`.
 */
namespace Quorvale.Services.Tests;

public sealed class CloudStoreTests : IDisposable
{
    private readonly Installation game = new();

    private ICloudStore Cloud => game.Services.Cloud;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_installations_on_one_account_folder_share_entries_and_version()
    {
        using var other = new Installation(game.Folders.Account);
        var first = LogIn(game);
        Assert.Equal((true, null, 0u), (first.IsNewAccount, first.PreviousLogin, first.Version));

        Assert.Equal(1u, game.Await<uint>(answer => Cloud.Write(first.AccountId, Entries("a", "b"), answer, Fail)));
        // One missing key does not spoil the request, and the whole request counts as one step of
        // the version, from 1 to 2.
        Assert.Equal(2u, game.Await<uint>(answer => Cloud.Remove(first.AccountId, ["b", "absent"], answer, Fail)));

        var second = LogIn(other);
        // Neither test clock has moved, so the previous login that `other` sees equals `game.Now`.
        Assert.Equal(
            (first.AccountId, false, game.Now.DateTime, 2u), (second.AccountId, second.IsNewAccount, second.PreviousLogin, second.Version));
        Assert.Equal(Entries("a"), second.Entries);

        other.Await<uint>(answer => other.Services.Cloud.Write(second.AccountId, Entries("c"), answer, Fail));
        // `b` was removed before, so it is left out of the answer instead of causing an error.
        Assert.Equal(
            Entries("c"), game.Await<IReadOnlyDictionary<string, string>>(answer => Cloud.Read(first.AccountId, ["b", "c"], answer, Fail)));
    }

    [Fact]
    public void Refused_and_abandoned_requests_change_nothing()
    {
        var id = LogIn(game).AccountId;
        var eleven = Entries([.. Enumerable.Range(0, 11).Select(n => $"key{n}")]);

        Assert.Equal(CloudErrorCode.InvalidRequest, game.Await<CloudError>(answer => Cloud.Write(id, eleven, Fail, answer)).Code);
        Assert.Equal(CloudErrorCode.AccountNotFound, game.Await<CloudError>(answer => Cloud.LogIn("stranger", false, Fail, answer)).Code);
        // No frame runs between this request and the drop. The version of 0 below shows that the
        // write itself was abandoned, not only its answer.
        Cloud.Write(id, Entries("a"), Fail, Fail);
        game.Services.DropPendingAnswers();

        var login = LogIn(game);
        Assert.Equal((0u, 0), (login.Version, login.Entries.Count));
    }

    [Fact]
    public void A_damaged_account_file_is_an_error_and_not_a_crash()
    {
        // The services open on first use, so the damaged file is in place before the store looks
        // for it.
        File.WriteAllText(Path.Combine(game.Folders.Account, "accounts.db"), "this is not a database at all");

        Assert.Equal(CloudErrorCode.Unavailable, game.Await<CloudError>(answer => Cloud.LogIn("token", true, Fail, answer)).Code);
    }

    private static CloudLogin LogIn(Installation installation)
    {
        var token = installation.Await<string>(answer => installation.Services.SocialLogin.LogIn([], answer));
        return installation.Await<CloudLogin>(answer => installation.Services.Cloud.LogIn(token, createAccount: true, answer, Fail));
    }

    private static Dictionary<string, string> Entries(params string[] keys) => keys.ToDictionary(key => key, key => $"value of {key}");

    /// <summary>
    /// Generic, so that it fits both the answer and the error callback of a request.
    /// </summary>
    private static void Fail<T>(T answer) => Assert.Fail($"Unexpected answer: {answer}");
}
