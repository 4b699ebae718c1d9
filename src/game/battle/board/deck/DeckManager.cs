/*
 * Builds the deck for a battle and raises the levels of its tanks. InitDeckManger must run first,
 * since the other methods look tanks up in the list and dictionary that it has filled. Power
 * levels live in the shared tankInfoDictionary, one entry for each id, so PowerUpgrade touches a
 * kind of tank; UpgradeAllPowerUp changes the placed tanks themselves.
 */
namespace HarrowDeck.Battle.Board.Deck;

/// <summary>The battle's deck, from which summons are drawn, and the power levels of its tanks.</summary>
public sealed class DeckManager : Component
{
    private static readonly int[] TutorialDeck = [TankIds.Rookie, TankIds.Longshot, TankIds.Boomer, TankIds.Tether, TankIds.Sapper];

    public static DeckManager instance = null!;

    public readonly List<Deckdata> deckData = [];
    public int deckPhase;
    public SceneObject[] deckChooses = [];
    public SceneObject? deckPreiew;
    public required SceneObject levelUpEffectHolder;
    public required Template levelUPPrefab;

    /// <summary>Set when <see cref="DefiniteFinish"/> has acted; the core display reads and clears it.</summary>
    public bool isCommonCore116Active;

    /// <summary>Only the debug battle has one.</summary>
    public Label? debugLevelText;

    private static DataManager_A Data => DataManager_A.instance;

    /// <summary>
    /// Needs at least one entry in deckData, and its id in the dictionary; an empty deck makes the
    /// index throw.
    /// </summary>
    private CommonData.TankInfo FirstTank => Data.tankInfoDictionary[deckData[0].id];

    public void InitDeckManger()
    {
        deckData.Clear();
        deckPhase = 1;
        // The tutorial replaces the player's selection before the loop below reads it, so both
        // kinds of battle share the same path.
        if (GameEngine.instance.isTutorial)
        {
            SceneLoader.instance.selectedTanks = [.. TutorialDeck.Select(id => new CommonData.SelectedTank { id = id, level = 1 })];
        }

        for (var index = 0; index < SceneLoader.instance.selectedTanks.Count; index++)
        {
            Data.SetTankDataToDeck(index);
        }

        AddDeck(TankIds.Dud);
        AddDeck(TankIds.Compost);
    }

    public void AddDeck(int id)
    {
        var tankData = Data.GetTankData(id) ?? throw new ArgumentException($"There is no tank {id}.", nameof(id));
        // A filler gets its info and its bullet pool but no entry in deckData.
        if (!TankIds.IsFiller(id))
        {
            deckData.Add(new Deckdata { id = id });
        }

        // The count is read after the tank has joined the list, so deck indices start at 1: the
        // first tank gets 1, the second 2. The id must not be in the dictionary yet, because Add
        // refuses a duplicate key.
        var info = new CommonData.TankInfo { tankData = tankData, core = TankCores.None, powerLevel = 1, index = deckData.Count };
        Data.tankInfoDictionary.Add(id, info);
        Log.Info($"Added {tankData.tankName} to the deck");
        BulletManager.instance.SetBulletPool(id);
    }

    /// <summary>Raises a deck tank's power level. The caller has tested the cap and paid.</summary>
    public void PowerUpgrade(int id)
    {
        // The level rises before anything else, so that the UI shows the new value. The free copy
        // comes before the search for tanks of this id, so it can be found and celebrated with the
        // others.
        Data.tankInfoDictionary[id].powerLevel++;
        UIManager.instance.UpdatePowerUpgradeUI();
        if (CommonCoreManager.instance.IsChosen(CommonData.CommonCoreType.DefiniteFinish))
        {
            PlaceFreeCopy(id);
        }

        foreach (var tank in TankManager.instance.FindBaseTankWithID(id))
        {
            Celebrate(tank);
        }
    }

    /// <summary>Raises every tank on the board by one merge level, without a cap.</summary>
    public void UpgradeAllPowerUp()
    {
        var board = TankManager.instance;
        foreach (var tank in board.Tanks)
        {
            // A tank's merge level is kept twice, on the tank and in placedTanks under its cell;
            // raising just one would let them disagree.
            tank.mergeLevel++;
            board.placedTanks[tank.position].mergeLevel++;
            (tank as Tank_1302)?.ResetDrone();
        }

        board.UpdateAllMergeLevelHolder();
    }

    /// <summary>
    /// Without a label the right side is not evaluated, so FirstTank is not read either.
    /// </summary>
    public void UpdateDebugLevel() => debugLevelText?.Text = $"LV.{FirstTank.level}";

    public void ClickForceLevelUp()
    {
        FirstTank.level++;
        UpdateDebugLevel();
    }

    public void ClickForceLevelDown()
    {
        // Stops at zero: level 1 goes to 0, and 0 stays 0.
        FirstTank.level = Math.Max(0, FirstTank.level - 1);
        UpdateDebugLevel();
    }

    protected override void OnCreate() => instance = this;

    private void PlaceFreeCopy(int id)
    {
        var cell = TankManager.instance.FindRandomPos();
        if (cell == TankManager.NoCell)
        {
            Log.Info("DefiniteFinish found no empty cell");
        }
        else
        {
            TankManager.instance.SetTankData(id, cell, 0, true);
        }

        // Set on a full board too, so the display reports that the core acted even when no tank
        // was placed.
        isCommonCore116Active = true;
        CommonCoreManager.instance.RefreshIndicators();
    }

    private void Celebrate(BaseTank tank)
    {
        levelUPPrefab.Create(Camera.Main!.WorldToScreen(tank.Object.Position), levelUpEffectHolder).Require<Tween_LevelUP>().Tween();
        // Both steps start from originScale, not the current scale, so upgrades in quick
        // succession do not make the tank grow for good.
        tank.Object.ScaleTo(tank.originScale * 1.3f, 0.1f).InRealTime()
            .Then(() => tank.Object.ScaleTo(tank.originScale, 0.2f).InRealTime());
    }

    /// <summary>One tank of the deck.</summary>
    public sealed class Deckdata
    {
        public int id;
    }
}
