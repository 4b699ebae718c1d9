namespace HarrowDeck.Lobby.Deck;

/// <summary>A screen of its own on which any five tanks, at any level, are chosen for a battle.</summary>
public sealed class MainScreenManager : Component
{
    public const int DeckSize = 5;
    public const string PrefKey = "SelectedTanks";

    private static readonly Color FullDeckTint = new(0.5f, 0.5f, 0.5f);

    public int count;
    public readonly Dictionary<int, TankData> TankDataDic = [];
    public SceneObject? robbyContent;
    public required SceneObject deckContent;

    /// <summary>Its children are the entries, in the order of <see cref="tankDatas"/>.</summary>
    public required SceneObject deckHolder;
    public required TankData[] tankDatas;

    /// <summary>Each child is an image whose first child is a text.</summary>
    public required SceneObject deckPreviewHolder;
    public required Button playBtn;
    public required SceneObject noTankWarningText;

    public static MainScreenManager instance { get; private set; } = null!;

    private static List<CommonData.SelectedTank> Deck => SceneLoader.instance.selectedTanks;

    private IEnumerable<DeckSelect> Entries => deckHolder.Children.Select(static child => child.Require<DeckSelect>());

    public void LoadSelectedTanks()
    {
        if (!Prefs.Has(PrefKey))
        {
            return;
        }

        var json = Prefs.GetString(PrefKey);
        Log.Info($"load json: {json}");
        SceneLoader.instance.selectedTanks = GameJson.Read<List<CommonData.SelectedTank>>(json);
        ShowDeck();
    }

    public void SaveSelectedTank()
    {
        Prefs.SetString(PrefKey, GameJson.Write(Deck));
        Prefs.Save();
        Log.Info("<color=blue>save complete</color>");
    }

    public void SetRobbyDeckPreview()
    {
        foreach (var (slot, preview) in deckPreviewHolder.Children.Index())
        {
            var tank = Deck.ElementAtOrDefault(slot);
            preview.Require<Image>().Sprite = tank == null ? null : TankDataDic[tank.id].icon;
            preview.Children[0].Require<Label>().Text = tank == null ? "" : $"LV {tank.level}";
        }
    }

    public void UpdateSelectDeckB()
    {
        if (Deck.Count < DeckSize)
        {
            return;
        }

        foreach (var entry in deckHolder.Children)
        {
            entry.Require<Box>().Color = FullDeckTint;
        }

        CheckStartBtn();
    }

    public void CheckStartBtn()
    {
        playBtn.Interactable = Deck.Count > 0;
        noTankWarningText.Active = Deck.Count == 0;
    }

    public void ClickDeckMenu() => deckContent.Active = true;

    public void ClickRobby()
    {
        deckContent.Active = false;
        SetRobbyDeckPreview();
        SaveSelectedTank();
        CheckStartBtn();
    }

    public void ClickPlay()
    {
        // The tutorial would put its own deck in the place of this one.
        GameEngine.instance.isTutorial = false;
        Core.STATE.eCurrentFlowType = EGAME_FLOW_TYPE.GAME;
        Core.instance.SampleGameStart();
    }

    protected override void OnCreate()
    {
        instance = this;
        Array.ForEach(tankDatas, tank => TankDataDic[tank.iD] = tank);
    }

    protected override void OnEnable()
    {
        foreach (var (entry, tank) in Entries.Zip(tankDatas))
        {
            entry.tankIcon.Sprite = tank.icon;
            entry.tankTitleText.Text = Helper.GetText(tank.tankName);
            entry.id = tank.iD;
        }
    }

    protected override void OnStart()
    {
        LoadSelectedTanks();

        // With nothing stored, the deck that came along must be marked too, or none of its tanks could be taken out.
        ShowDeck();
    }

    private void ShowDeck()
    {
        foreach (var entry in Entries)
        {
            entry.CheckDeck();
        }

        CheckStartBtn();
        SetRobbyDeckPreview();
    }
}
