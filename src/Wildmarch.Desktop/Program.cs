/*
 * Parses the command line, runs the game through the command's action and turns failures into exit
 * codes. Usage errors end with 2 before the game starts; platform and file failures end with 1,
 * and both are told through Refusal.
 */
using System.CommandLine;
using Wildmarch.Desktop;

const int FailureExitCode = 1;
const int UsageExitCode = 2;

var dataDirectory = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for saves and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Wildmarch")),
    CustomParser = given =>
    {
        // An empty path is refused here, since DirectoryInfo would throw on it.
        if (given.Tokens[0].Value is { Length: > 0 } path)
            return new DirectoryInfo(path);
        given.AddError("--data-dir needs the path of a folder.");
        return null;
    },
};
var developer = new Option<bool>("--dev") { Description = "Switch on the developer's tools." };
var command = new RootCommand("Steer a band of small fighters down the track with the mouse.") { dataDirectory, developer };
command.SetAction(given => DesktopGame.Play(given.GetRequiredValue(dataDirectory).FullName, given.GetValue(developer)));

var parsed = command.Parse(args);
if (parsed.Errors is [var first, ..])
    return Fail($"{first.Message} Try --help.", UsageExitCode);

try
{
    // With the library's own handler off, exceptions reach the catch below; kinds it does not list
    // go on unhandled.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlatformException or IOException or UnauthorizedAccessException)
{
    return Fail(failure.Message, FailureExitCode);
}

static int Fail(string message, int exitCode)
{
    Refusal.Tell(message);
    return exitCode;
}
