namespace HarrowDeck.Dev;

/// <summary>Steps that run inside the real executable once its save is loaded. What they print goes to whoever started it.</summary>
public interface IScript
{
    IEnumerator<Wait> Run();
}
