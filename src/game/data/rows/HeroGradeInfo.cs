namespace HarrowDeck.Data.Rows;

/// <summary>One card grade, keyed by its number.</summary>
public sealed class HeroGradeInfo : BaseInfo
{
    public int realGrade;
    public string GradeName = "";
    public int gradeCount;
    public int maxLevel;
}
