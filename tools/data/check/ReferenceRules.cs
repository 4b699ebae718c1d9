/*
 * Checks that the keys used in the data tables and in C# source name a known text, sprite or
 * sound, and that the translations agree with each other. Three key sets are filled from the
 * content on construction; Check and CheckSource both read them, and neither needs the other to
 * run first. Both pull keys out of placed rows, by lambda or by regular expression, and send them
 * through the private Require, which reports the unknown ones to the shared Findings.
 */
using System.Text.RegularExpressions;

namespace HarrowDeck.Dev.MasterData.Check;

/// <summary>Every text, sprite and sound that is named exists, and every text is whole in all five languages.</summary>
internal sealed partial class ReferenceRules(Content content, Findings findings)
{
    /// <summary>
    /// Text keys match whatever their case. The sprite and sound sets below compare exactly, so
    /// there "Icon" does not find "icon".
    /// </summary>
    private readonly HashSet<string> texts = new(content.Texts.Rows.Select(row => row.key), StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> sprites = [.. content.SpriteFiles.Select(KeyOf)];
    private readonly HashSet<string> sounds = [.. content.SoundFiles.Select(KeyOf)];

    public void Check()
    {
        CheckTranslations();
        CheckFileNames(content.SpriteFiles);
        CheckFileNames(content.SoundFiles);

        Texts(content.Tanks, row => [row.tankName, row.tankInfo, row.attackRange]);
        Texts(content.Tanks, row => [row.coreATitle, row.coreAInfo, row.coreBTitle, row.coreBInfo, row.coreA2Info, row.coreB2Info]);
        // Except leaves out a second title that repeats one of the first pair. The call above has
        // already checked those, and a missing key would otherwise be named by both calls.
        Texts(content.Tanks, row => new[] { row.coreA2Title, row.coreB2Title }.Except([row.coreATitle, row.coreBTitle]));
        Texts(content.TankAssets, row => [row.tankName, row.info]);
        Texts(content.CommonCores, row => [row.CommonCoreTitleKor, row.Info]);
        Texts(content.Skills, row => [row.name, row.desc]);
        Texts(content.Stages, row => [row.stageTitle, row.stageInfo]);
        Texts(content.Bosses, row => [row.nameKey]);
        Texts(content.Grades, row => [row.GradeName]);
        NamesAndDescriptions(content.Items);
        NamesAndDescriptions(content.Shop);
        NamesAndDescriptions(content.Upgrades);
        NamesAndDescriptions(content.Heroes);
        NamesAndDescriptions(content.Chapters);
        NamesAndDescriptions(content.PowerUps);
        NamesAndDescriptions(content.HeroSkills);
        NamesAndDescriptions(content.DailyQuests);
        NamesAndDescriptions(content.WeeklyQuests);
        NamesAndDescriptions(content.Achievements);
        NamesAndDescriptions(content.StarterQuests);

        Sprites(content.Items, row => [row.imageName]);
        Sprites(content.Shop, row => [row.shopImage]);
        Sprites(content.Skills, row => [row.iconName]);
        Sprites(content.TankAssets, row => row.cores.Select(core => core.iconKey).Append(row.iconKey));
        Sprites(content.CoreAssets, row => [row.iconKey, row.data.iconKey]);
        Sprites(content.Bosses, row => [row.iconKey]);
        Sprites(content.Heroes, row => [row.imageName]);
        Sprites(content.Chapters, row => [row.imageName]);
        Sprites(content.PowerUps, row => [row.iconKey]);
        Sprites(content.HeroSkills, row => [row.imageName]);
    }

    /// <summary>Looks only at keys that the code spells out whole; one that it puts together cannot be judged here.</summary>
    public void CheckSource(string folder)
    {
        // GetFiles promises no order; sorting keeps the findings in the same order from run to
        // run.
        foreach (var file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            // Lines get their numbers before the comment lines are dropped, so a place still
            // points at the right line of the file. The patterns see one line at a time, so a call
            // and its literal must share a line to be matched.
            var lines = File.ReadLines(file).Select((line, index) => new Placed<string>(line, $"{name}:{index + 1}"))
                .Where(line => !line.Row.TrimStart().StartsWith("//", StringComparison.Ordinal))
                .ToList();
            Texts(lines, line => Captures(TextInCode(), line));
            Texts(lines, line => Captures(CaptionInLayout(), line));
            Sprites(lines, line => Captures(SpriteInCode(), line));
            Require(lines, line => Captures(SoundInCode(), line), sounds, "sound");
        }
    }

    private static string KeyOf(string file) => Path.GetFileNameWithoutExtension(file);

    private static IEnumerable<string> Captures(Regex pattern, string text) => pattern.Matches(text).Select(match => match.Groups[1].Value);

    /// <summary>
    /// The comma or bracket after the literal shows that the key is whole: GetText("a") matches,
    /// GetText("a" + id) does not.
    /// </summary>
    [GeneratedRegex("""(?:Helper\.GetText|Helper\.GetFormattedText|(?<![\w.])ToastMessage\.Message)\("([^"]+)"[,)]""")]
    private static partial Regex TextInCode();

    /// <summary>
    /// The first group of calls takes its caption as the first argument; the Button calls take it
    /// after a Theme member.
    /// </summary>
    [GeneratedRegex(
        """Kit\.(?:(?:Dialog|Label|Title|Body|Note|Ribbon|Tag|Pill|Stat|Section|Tab)\(|\w*Button\(Theme\.\w+, )"([^"]+)"[,)]""")]
    private static partial Regex CaptionInLayout();

    [GeneratedRegex("""(?:Sprite\.(?:Find|Require)|WorldSprite|Kit\.(?:Icon\w*|Picture|Backdrop|Tile|Amount|Counter))\("([^"]+)"[,)]""")]
    private static partial Regex SpriteInCode();

    /// <summary>
    /// No call is needed around it: the shape alone makes a literal a sound key. "a_ui_click" is
    /// taken, "a_click" has too few parts, and a literal followed by " +" is passed over as
    /// unfinished. Any other text of this shape would be reported as a missing sound.
    /// </summary>
    [GeneratedRegex("\"([ab]_[a-z0-9]+(?:_[a-z0-9]+)+)\"(?! \\+)")]
    private static partial Regex SoundInCode();

    /// <summary>
    /// Captures the name without its format, so {0:N0} and {0} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{(\w+)(?::[^}]*)?\}")]
    private static partial Regex Placeholder();

    private void CheckTranslations()
    {
        findings.RequireUniqueKeys(content.Texts, row => row.key);
        foreach (var (row, place) in content.Texts)
        {
            // The en text is the measure for the others. Sets are compared, so a translation may
            // reorder or repeat placeholders, but not drop or add one. When the en text is empty
            // there is nothing to compare with, and only missing texts are reported.
            var placeholders = Captures(Placeholder(), row.en).ToHashSet();
            foreach (var (language, text) in new[] { ("ko", row.ko), ("en", row.en), ("jp", row.jp), ("ch", row.ch), ("tw", row.tw) })
            {
                if (string.IsNullOrWhiteSpace(text))
                {
                    findings.Add(place, $"\"{row.key}\" has no {language} text");
                }
                else if (row.en.Length > 0 && !placeholders.SetEquals(Captures(Placeholder(), text)))
                {
                    findings.Add(place, $"the {language} text of \"{row.key}\" has other placeholders than the en text");
                }
            }
        }
    }

    /// <summary>
    /// The path serves as both row and place, so a finding names both files. Folder, extension and
    /// case do not count: a/tank.png and b/Tank.png collide, since a key could not tell them apart.
    /// </summary>
    private void CheckFileNames(List<string> files) =>
        findings.RequireUniqueKeys(new PlacedRows<string>("", files.Select(file => new Placed<string>(file, file))), KeyOf);

    private void NamesAndDescriptions<T>(PlacedRows<T> rows)
        where T : BaseInfo
    {
        findings.RequireUniqueKeys(rows, row => row.key);
        Texts(rows, row => [row.name, row.desc]);
    }

    private void Texts<T>(IEnumerable<Placed<T>> rows, Func<T, IEnumerable<string>> keysOf) => Require(rows, keysOf, texts, "text");

    private void Sprites<T>(IEnumerable<Placed<T>> rows, Func<T, IEnumerable<string>> keysOf) => Require(rows, keysOf, sprites, "sprite");

    // A missing key is named once for each file, at the first row that needs it.
    private void Require<T>(IEnumerable<Placed<T>> rows, Func<T, IEnumerable<string>> keysOf, HashSet<string> known, string kind)
    {
        // An empty key means that nothing is referred to, and passes. DistinctBy works within this
        // one call, so two calls over the same table can each name the same key.
        var missing = rows.SelectMany(placed => keysOf(placed.Row).Select(key => (Key: key, placed.Place)))
            .Where(use => use.Key.Length > 0 && !known.Contains(use.Key))
            .DistinctBy(use => use.Key);
        foreach (var (key, place) in missing)
        {
            findings.Add(place, $"there is no {kind} \"{key}\"");
        }
    }
}
