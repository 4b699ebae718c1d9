namespace HARROW_DECK.DataManager;

// Hero records. The save lists an equipped hero twice, but in memory both lists hold one object, so the two cannot drift apart.
public sealed partial class DataManager
{
    private const int NotOwned = -1;
    private const int SpecialStartingGrade = (int)CommonData.TankGrade.epic;

    public List<PlayerSlotInfo> playerSlotInfos = [];
    public List<PlayerSlotInfo> playerSlotInfosForDev = [];
    public HashSet<string> idTables = [];

    public string GetNewID()
    {
        string id;
        do
        {
            id = Guid.NewGuid().ToString();
        }
        while (!idTables.Add(id));
        return id;
    }

    public void AddHashSet(string id) => idTables.Add(id);

    public void RemoveHashSet(string id) => idTables.Remove(id);

    public void MakeHashSet() => idTables = [.. userData.invenCharacter.Select(hero => hero.id)];

    /// <summary>A record without an id that is stored nowhere.</summary>
    public Character CreateCharacter(string key, int grade, int level) =>
        new() { key = key, grade = grade, level = level, isNew = true, heroClass = (int)Core.RSS.GetPlayerRoll(key) };

    /// <summary>Makes a hero known without giving it. Does not save.</summary>
    public void AddFirstCharacter(string key, int grade, int level)
    {
        var hero = CreateWithId(key, grade, level, NotOwned);
        hero.isNew = false;
        AddInventoryCharacter(hero);
    }

    /// <summary>Gives one card of a hero.</summary>
    public void AddNewCharacter(string key)
    {
        AddInventoryCharacter(CreateWithId(key, grade: 0, level: 1, cardCount: 1));
        SaveUserData();
    }

    /// <summary>Makes a hero owned without adding a card. The answer is for display: it is the stored record only for a new key.</summary>
    public Character AddNewCharacter(string key, int grade) => AddNewCharacter(key, grade, out _);

    /// <summary>The same, and tells whether the player gained anything by it: a hero owned already gains nothing.</summary>
    public Character AddNewCharacter(string key, int grade, out bool isGain)
    {
        isGain = !HasCharacter(key);
        var hero = CreateWithId(key, grade, level: 1, cardCount: 0);
        AddInventoryCharacter(hero);
        SaveUserData();
        return hero;
    }

    /// <summary>Whether the player owns the hero, and does not only know of it.</summary>
    public bool HasCharacter(string key) => HeldOfKey(key) is { cardCount: >= 0 };

    /// <summary>Adds the record's cards to the hero already held, or stores the record when there is none. Does not save.</summary>
    public void AddInventoryCharacter(Character character)
    {
        var held = HeldOfKey(character.key);
        if (held == null)
        {
            var tank = JsonParser.instance.tankInfoV2Dictionary[int.Parse(character.key, CultureInfo.InvariantCulture)];
            character.grade = tank.isSpecial ? SpecialStartingGrade : 0;
            userData.invenCharacter.Add(character);
            return;
        }

        if (held.cardCount == NotOwned)
        {
            held.isNew = true;
            held.cardCount = 0;
        }

        held.cardCount += character.cardCount;
    }

    public List<Character> GetPlayerEquipData() => [.. userData.equipCharacter];

    public List<Character> GetPlayerInvenData() => [.. userData.invenCharacter];

    public List<Character> GetPlayerInvenDataWithOutEquip() => userData.invenCharacter.FindAll(hero => !hero.isEquip);

    public List<Character> GetAllCharacter() => GetPlayerInvenDataWithOutEquip();

    public bool IsInCharacterGrade(int grade) => userData.invenCharacter.Exists(hero => hero.grade >= grade);

    public bool IsInCharacterLevel(int level) => userData.invenCharacter.Exists(hero => hero.level >= level);

    public string GetCharacterString() => Rng.Game.Pick(Core.RSS.GetCharacterInfoList()).key;

    public string GetCharacterStringWithSuperClass() => Rng.Game.Pick(Core.RSS.GetCharacterInfoListWithSuperClass()).key;

    public void SetPlayeInvenData(List<Character> characters)
    {
        userData.invenCharacter = [.. characters];
        ShareEquippedRecords();
        SaveHeroes();
    }

    public void UpdateChracter(Character character)
    {
        userData.invenCharacter[IndexOf(character.id, userData.invenCharacter)] = character;
        ShareEquippedRecords();
        SaveUserData();
    }

    public void EquipCharacter(Character newCharacter, Character olcCharacter, int slotIndex)
    {
        var leaving = Held(olcCharacter.id);
        var joining = Held(newCharacter.id);
        userData.equipCharacter[slotIndex] = joining;
        leaving.isEquip = false;
        joining.isEquip = true;
        SaveUserData();
    }

    /// <summary>Moves an equipped hero to another slot; whoever stood there takes its old place.</summary>
    public void ExchangeCharacter(Character newCharacter, Character olcCharacter, int slotIndex)
    {
        var deck = userData.equipCharacter;
        var from = IndexOf(newCharacter.id, deck);
        (deck[slotIndex], deck[from]) = (deck[from], deck[slotIndex]);
        SaveUserData();
    }

    public void CharacterLevelUp(Character character, int newlevel)
    {
        Held(character.id).level = newlevel;
        SaveHeroes();
    }

    public void CharacterGradeUp(Character character, int grade)
    {
        Held(character.id).grade = grade;
        SaveHeroes();
    }

    public void CharacterLevelReset(Character character) => CharacterLevelUp(character, 1);

    public void UpgradeCharacter(string id)
    {
        Held(id).grade++;
        SaveHeroes();
    }

    public void CharacterRemove(Character character) => RemoveCharacter(character.id);

    public void RemoveCharacter(string id)
    {
        userData.invenCharacter.Remove(Held(id));
        SaveUserData();
    }

    /// <summary>Hands the deck to the slingshot battle.</summary>
    public void SyncInGameSlot()
    {
        playerSlotInfos.Clear();
        foreach (var hero in userData.equipCharacter)
        {
            var name = Core.RSS.GetCharacterName(hero.key);
            playerSlotInfos.Add(new PlayerSlotInfo { key = hero.key, level = hero.level, grade = hero.grade, characterName = name });
        }
    }

    /// <summary>Notes the levels and grades that stand in the deck, for the starter quests. Does not save.</summary>
    public void CalcEquipState()
    {
        var deck = userData.equipCharacter;
        foreach (var hero in deck)
        {
            AddEquipLevel(hero.level);
            AddEquipGrade(hero.grade);
        }

        var (level, grade) = deck.Count > 0 ? (deck[0].level, deck[0].grade) : (1, 1);
        if (deck.TrueForAll(hero => hero.level == level))
        {
            AddEquipAllLevel(level);
        }

        if (deck.TrueForAll(hero => hero.grade == grade))
        {
            AddEquipAllGrade(grade);
        }
    }

    public void AddEquipLevel(int level) => AddOnce(userData.isEquipLevel, level);

    public void AddEquipGrade(int level) => AddOnce(userData.isEquipGrade, level);

    public void AddEquipAllLevel(int level) => AddOnce(userData.isEquipAllLevel, level);

    public void AddEquipAllGrade(int level) => AddOnce(userData.isEquipAllGrade, level);

    private static bool AddOnce<T>(List<T> list, T value)
    {
        var isNew = !list.Contains(value);
        if (isNew)
        {
            list.Add(value);
        }

        return isNew;
    }

    private static int IndexOf(string id, List<Character> heroes)
    {
        var index = heroes.FindIndex(hero => hero.id == id);
        return index >= 0 ? index : throw new KeyNotFoundException($"No hero has the id \"{id}\".");
    }

    private Character Held(string id) => userData.invenCharacter[IndexOf(id, userData.invenCharacter)];

    private Character? HeldOfKey(string key) => userData.equipCharacter.Concat(userData.invenCharacter).FirstOrDefault(hero => hero.key == key);

    private Character CreateWithId(string key, int grade, int level, int cardCount)
    {
        var hero = CreateCharacter(key, grade, level);
        hero.id = GetNewID();
        hero.cardCount = cardCount;
        return hero;
    }

    // A starter quest asks for an exact level or grade, so each one is noted before the hero can move past it.
    private void SaveHeroes()
    {
        CalcEquipState();
        SaveUserData();
    }

    // Where a save's two records of a hero disagree, the equipped one is the one that received the cards.
    private void AdoptEquippedCardCounts()
    {
        foreach (var equipped in userData.equipCharacter)
        {
            userData.invenCharacter.Find(hero => hero.id == equipped.id)?.cardCount = equipped.cardCount;
        }
    }

    private void ShareEquippedRecords()
    {
        var deck = userData.equipCharacter;
        for (var slot = 0; slot < deck.Count; slot++)
        {
            deck[slot] = userData.invenCharacter.Find(hero => hero.id == deck[slot].id) ?? deck[slot];
            deck[slot].isEquip = true;
        }
    }
}
