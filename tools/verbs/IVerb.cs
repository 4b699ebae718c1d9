using System.CommandLine;

namespace HarrowDeck.Dev;

/// <summary>One verb of ./dev.</summary>
public interface IVerb
{
    Command Describe();
}
