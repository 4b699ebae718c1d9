namespace HarrowDeck.Battle.Board.Tanks;

/// <summary>The parts of a level badge that a tank carries itself. The battle shows levels on the cells instead.</summary>
public sealed class LevelInfo
{
    public Color Indigo;
    public Color gold;
    public WorldText? mergeLevelText;
    public WorldSprite? mergeBackground;
}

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
