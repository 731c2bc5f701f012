using System.Text.Json;
using QF.Base.Data;

namespace QF.Base.ModulesDataServices;

/// <summary>
/// Takes the back end's document apart on a worker: it fills the game record, and hands each module its part on the
/// main thread. A value of the wrong kind counts as absent, and spoils nothing else.
/// </summary>
public static class QFModulesDataServices
{
    private const string GameDataKey = "gameData";
    private const string CustomGameDataKey = "customGameData";

    /// <summary>Indenting can make a deeply nested document a hundred times as long, so a longer one is kept as it came.</summary>
    private const int LongestIndentedDocument = 256 * 1024;

    private static readonly (string Key, Func<QFBaseEventBase<string>> Event)[] ModuleParts =
    [
        ("updaterData", GetEvent<OnUpdaterReceiveDataEvent>),
        ("myCenterData", GetEvent<OnMyCenterDataReceivedEvent>),
        ("crosspromotionData", GetEvent<OnCPReceiveDataEvent>),
        ("crosspromotion3Data", GetEvent<OnCP3ReceiveDataEvent>),
        ("accountData", GetEvent<OnAccountReceiveDataEvent>),
        ("wechatData", GetEvent<OnWeChatReceiveDataEvent>),
        ("referralData", GetEvent<OnReferralReceiveDataEvent>),
        ("vimboData", GetEvent<OnVimboReceiveDataEvent>),
        ("parentsLockData", GetEvent<OnParentsLockDataEvent>),
        (CustomGameDataKey, GetEvent<OnCustomGameReceiveDataEvent>),
    ];

    /// <summary>The last document, indented for people to read; empty until one has been parsed.</summary>
    public static string LatestBackendData { get; private set; } = "";

    /// <summary>Returns at once. <see cref="OnAllDataReceivedEvent"/> follows the parts, whatever the document holds.</summary>
    public static void ParseAndSendToModules(string jsonBackEndData)
    {
        GameInformationData game = QFBase.Instance.RuntimeCoreData.gameInformationData;
        QFBaseThreadManager.RunAsync(() =>
        {
            Guard.Run(() => Distribute(jsonBackEndData, game));
            QFBaseThreadManager.QueueOnMainThread(() => GetEvent<OnAllDataReceivedEvent>().Publish());
        });
    }

    private static void Distribute(string document, GameInformationData game)
    {
        var root = JsonElement.Parse(document);
        LatestBackendData = document;
        if (document.Length <= LongestIndentedDocument)
            Guard.Run(() => LatestBackendData = Json.Write(root, indented: true));
        if (Member(root, GameDataKey) is { ValueKind: JsonValueKind.Object } gameData)
            Guard.Run(() => ReadGameData(gameData, game));

        foreach ((string key, Func<QFBaseEventBase<string>> partEvent) in ModuleParts)
            Guard.Run(() =>
            {
                if (Member(root, key) is not { } part)
                    return;
                string text = Json.Write(part);
                if (key == CustomGameDataKey)
                    game.customGameData = text;
                QFBaseThreadManager.QueueOnMainThread(() => partEvent().Publish(text));
            });
    }

    private static void ReadGameData(JsonElement gameData, GameInformationData game)
    {
        game.countryCode = Named<QFBaseCountryCode>(Text(gameData, "countryCode"));
        game.region = Named<QFBaseRegion>(Text(gameData, "region"));
        game.regionsEndpoints = Member(gameData, "regionsEndpoints") is { ValueKind: JsonValueKind.Array } endpoints
            ?
            [
                .. endpoints
                    .EnumerateArray()
                    .Select(entry => new RegionData { region = Text(entry, "region"), url = Text(entry, "url") }),
            ]
            : [];
        game.storeURL = Text(gameData, "storeURL");
        game.reviewMode = Member(gameData, "reviewMode") is { ValueKind: JsonValueKind.True };
    }

    private static JsonElement? Member(JsonElement parent, string key) =>
        parent.ValueKind == JsonValueKind.Object
        && parent.TryGetProperty(key, out JsonElement member)
        && member.ValueKind != JsonValueKind.Null
            ? member
            : null;

    private static string Text(JsonElement parent, string key) =>
        Member(parent, key) is { ValueKind: JsonValueKind.String } text ? text.GetString()! : "";

    /// <summary>By name only: parsing would also take a number or a list of names.</summary>
    private static T Named<T>(string name)
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .FirstOrDefault(member => name.Equals(member.ToString(), StringComparison.OrdinalIgnoreCase));
}
