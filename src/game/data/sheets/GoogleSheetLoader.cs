namespace HarrowDeck.Data.Sheets;

/// <summary>Brings the master data document to the parser, after rebuilding it from the sheets when a developer asks for that.</summary>
public sealed class GoogleSheetLoader : SingletonBehaviour<GoogleSheetLoader>
{
    public const string appName = "Harrow Deck";
    public const string dataDir = "JsonData/";
    public const string masterJsonName = "Bramble";
    public const string DocumentPath = dataDir + masterJsonName + ".json";

    public static readonly IReadOnlyList<string> Scopes = [SheetService.ReadOnlyScope];

    public string spreadSheetKey = "content/sheets";
    public string outputDir = "content/" + dataDir;

    /// <summary>Rebuild the document from the sheets first. For developers: the sheets are not shipped.</summary>
    public bool isUpdate;

    public string? dataJson;
    public string originDataJson = Packed.ReadText(DocumentPath);

    public static IReadOnlyList<string> allowedDataTypes => SheetConverter.AllowedDataTypes;

    public static SheetCredential GetCredential() => new("user", Scopes);

    public static List<OrderedDictionary<string, object>> CreateJsonFile(string fileName, string outputDirectory, ValueRange valueRange) =>
        new SheetConverter(Log.Error).ConvertSheet(fileName, valueRange);

    /// <summary>Unless the document is rebuilt first, it is parsed by the time this returns.</summary>
    public void Init()
    {
        Log.Info("sheet load");
        StartRoutine(DataRoutine());
    }

    public IEnumerator<Wait> DataRoutine()
    {
        if (isUpdate)
        {
            yield return Wait.For(LoadData());
        }

        SetData();
    }

    public IEnumerator<Wait> LoadData()
    {
        var document = new SheetConverter(Log.Error).ConvertSpreadsheet(new SheetService(GetCredential(), appName), spreadSheetKey);
        if (document == null)
        {
            yield break;
        }

        var path = Path.Combine(outputDir, masterJsonName + ".json");
        File.WriteAllText(path, GameJson.Write(document));
        Log.Info($"Saved {path}");
        Log.Info("The master data is up to date.");
    }

    public void SetData()
    {
        var document = originDataJson;
        if (isUpdate)
        {
            document = dataJson = Packed.ReadText(DocumentPath);
            Log.Info($"dataJson: {dataJson}");
        }

        JsonParser.instance.ConvertJsonToClass(document);
    }
}
