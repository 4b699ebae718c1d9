namespace HarrowDeck.Battle.Board.Tanks;

/// <summary>A tank's placement and parts without its behaviour, for a template that only poses. The battle never reads it.</summary>
public sealed class TankInfoBridge : Component
{
    public int position;
    public bool canCombine = true;
    public LevelInfo? levelInfo;
    public int iD;
    public SceneObject? rot;
    public SceneObject[] muzzle = [];
    public int tankSide;
}
