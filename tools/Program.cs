/*
 * Makes each discovered verb a subcommand, then runs the one that the arguments name and returns
 * its exit code.
 */
using System.CommandLine;
using HarrowDeck.Dev;

var tool = new RootCommand("The developers' tool for Harrow Deck.");
foreach (var verb in Discover.All<IVerb>())
{
    tool.Add(verb.Describe());
}

return tool.Parse(args).Invoke();
