namespace HarrowDeck.Framework.Resources;

// Texts, sprites, templates and sounds. Sprite keys and sound names are unique over all folders, so no look-up needs its folder.
public sealed partial class ResourceManager
{
    /// <summary>The key must be in lower case. A key without a row gives a red marker, so that it is noticed on screen.</summary>
    public string GetText(string key, ELANGUAGE_TYPE type) => (dicTextInfo.GetValueOrDefault(key), type) switch
    {
        ({ } row, ELANGUAGE_TYPE.KOR) => row.ko,
        ({ } row, ELANGUAGE_TYPE.ENG) => row.en,
        ({ } row, ELANGUAGE_TYPE.JPN) => row.jp,
        ({ } row, ELANGUAGE_TYPE.CHI) => row.ch,
        ({ } row, ELANGUAGE_TYPE.TWI) => row.tw,
        _ => $"<color=red>[Val X] {key}</color>",
    };

    public string GetChapterName(string key) => Helper.GetText(GetChapterInfo(key).name);

    public string GetGradeName(string key) => Helper.GetText(GetHeroGradeInfo(key).GradeName);

    public Sprite? GetCharacterSprite(string key, bool findByImageName = false) =>
        Sprite.Find(findByImageName ? key : GetCharacterInfo(key).imageName);

    public Sprite? GetUISprite(string key, string addKey = "") => Sprite.Find(key + addKey);

    public Sprite? GetPowerUpIcon(string key) => Sprite.Find(key);

    public Sprite? GetPowerUpHeroIcon(string key) => Sprite.Find("powerup_head_" + key);

    public Sprite? GetSkillIconSprite(string key) => Sprite.Find(key);

    public Sprite? GetPackageIconSprite(string key) => Sprite.Find(key);

    public SceneObject? GetPlayerPrefab(string key) => dicPlayerPrefab.GetValueOrDefault(key)?.Create();

    public SceneObject? GetEnemyPrefab(string key) => dicEnemyPrefab.GetValueOrDefault(key)?.Create();

    public SceneObject? GetIngamePrefab(string key) => dicIngamePrefab.GetValueOrDefault(key)?.Create();

    public SceneObject? GetChapterPrefab(string key) => dicChapterPrefab.GetValueOrDefault(key.ToLowerInvariant())?.Create();

    /// <summary>By its packed path without the extension, such as "art/tanks/" and "tank_1001_body".</summary>
    public Sprite? LoadSprite(string path, string name) =>
        Packed.Exists($"{path}{name}.svg") ? Sprite.Find(Path.GetFileName(path + name)) : null;

    public AudioClip? LoadAudioClip(string path, string name) =>
        Packed.Exists($"{path}{name}.sound") ? AudioClip.Find(Path.GetFileName(path + name)) : null;
}
