namespace HarrowDeck.Framework.Input;

/// <summary>Owns the game's own pointer reader. Buttons do not go through it.</summary>
public sealed class InputManager : ManagerBase
{
    /// <summary>The reader templates, of which the second is used.</summary>
    public required List<Template> gameInputs;

    public ScreenRect touchZone = new(0, Screen.Height * 0.1f, Screen.Width, Screen.Height * 0.9f);

    public GameInput InputData { get; private set; } = null!;

    public override IEnumerator<Wait> InitManager()
    {
        CreateGameInput();
        return base.InitManager();
    }

    public void CreateGameInput()
    {
        InputData = gameInputs[1].Create(Object).Require<GameInput>();
        InputData.SetTouchZone(touchZone);
    }
}
