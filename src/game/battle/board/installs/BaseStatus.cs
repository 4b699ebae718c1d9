namespace HarrowDeck.Battle.Board.Installs;

/// <summary>The base of the components through which bullets and installs put a status on an enemy.</summary>
public abstract class BaseStatus : Component
{
    public int stack;
}
