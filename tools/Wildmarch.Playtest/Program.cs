/*
 * Offers each discovered verb as a subcommand; the library's own exception handler is off so that
 * a PlaytestException reaches the catch and gives exit code 1.
 */
using System.CommandLine;
using Wildmarch.Playtest;

var root = new RootCommand("Plays Wildmarch without a window.");
foreach (var verb in Discovery.All<IVerb>())
    root.Subcommands.Add(verb.CreateCommand());

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
