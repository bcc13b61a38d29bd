/*
 * Turns the command line into the folders the game runs in, and the outcome into an exit code. A
 * parse error goes straight to Refuse; otherwise Invoke runs the action, which hands both folders
 * to Play. That gives 0 once GameLoop.Play returns, or 1 through Refuse for a startup or content
 * failure.
 */
using System.CommandLine;
using Quorvale.Desktop;
using Quorvale.Game.Content;

// DoNotVerify yields the path even while that folder does not exist yet.
var home = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    "Quorvale");
var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder of the save and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => home,
};
// The default stays under home even when --data-dir points elsewhere.
var accountFolder = new Option<string>("--account-dir")
{
    Description = "The folder of the account, which several installations can share",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(home, "account"),
};
var command = new RootCommand("Merge, heal the fog and rebuild the wonders of Quorvale.") { dataFolder, accountFolder };
command.SetAction(arguments => Play(arguments.GetRequiredValue(dataFolder), arguments.GetRequiredValue(accountFolder)));

var parsed = command.Parse(args);
return parsed.Errors is [var mistake, ..] ? Refuse(mistake.Message) : parsed.Invoke();

static int Play(string data, string account)
{
    // Path.GetFullPath throws ArgumentException on an empty path, which the catch below would let
    // through.
    if (string.IsNullOrWhiteSpace(data) || string.IsNullOrWhiteSpace(account))
    {
        return Refuse("A folder's name cannot be empty.");
    }

    try
    {
        GameLoop.Play(new ServiceFolders(Path.GetFullPath(data), Path.GetFullPath(account),
            Path.Combine(AppContext.BaseDirectory, "content")));
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or ContentException)
    {
        return Refuse(exception.Message);
    }
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
