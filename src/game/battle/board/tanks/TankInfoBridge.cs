namespace HarrowDeck.Battle.Board.Tanks;

/// <summary>The parts of a tank's own level badge. The board draws the badges, so it has nothing to update.</summary>
public sealed class LevelInfo : Component
{
    public Color Indigo;
    public Color gold;
    public WorldText? mergeLevelText;
    public WorldSprite? mergeBackground;

    public void UpdateLevelInfo(int level)
    {
    }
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
