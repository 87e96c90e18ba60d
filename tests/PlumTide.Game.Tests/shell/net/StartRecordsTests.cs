/*
 * Compares two ways of reading the same JSON: the generated `StartRecords` context and plain
 * reflection. Both option sets are copies of `JsonMapper.Format` that differ only in their
 * resolver, so a difference in the result comes from the generated code. Each sample in `Replies`
 * is read and written again through `ReadAndWrite` with both, and the two texts must be equal. A
 * separate test checks that the context covers the kinds listed in `GameHost.ReadAtStart`.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using PlumTide.Shell.Records;

namespace PlumTide.Tests.Shell;

/// <summary>The records that the start reads are read by generated code, exactly as reflection read them.</summary>
public sealed class StartRecordsTests
{
    /// <summary>
    /// The context is the only resolver, with no fallback to reflection. A type that it lacks
    /// therefore fails instead of being read the slow way unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions generated = new(JsonMapper.Format)
    {
        TypeInfoResolver = StartRecords.Default,
    };

    private static readonly JsonSerializerOptions reflected = new(JsonMapper.Format)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// The context returns null for a type that it was not told about, so a kind added to the start
    /// list but not to `StartRecords` is caught here.
    /// </summary>
    [Fact]
    public void EveryKindReadAtStartIsGenerated() =>
        Assert.All(GameHost.ReadAtStart, kind => Assert.NotNull(StartRecords.Default.GetTypeInfo(kind)));

    /// <summary>
    /// Pairs of a record type and a text to read into it. Besides the two content files there are
    /// awkward cases: numbers written as strings, nulls inside lists, missing fields and words
    /// where a time or number belongs. A row does not say whether its text is acceptable, only that
    /// both readers must treat it alike. Add a row when a new record is read at the start.
    /// </summary>
    public static TheoryData<Type, string> Replies =>
        new()
        {
            { typeof(LM.Url), Content.ReadText("Url.json") },
            { typeof(ServiceSettings), Content.ReadText("Services.json") },
            // Missing a required field, and a null where the record allows none.
            { typeof(LM.Url), """{"_user":{"_android":{"_production":"a","_testing":"b"}}}""" },
            { typeof(LM.Url), """{"_user":null,"_purchase":null,"removeAccount":null}""" },
            {
                typeof(MainManager.UserStatus),
                """{"user_id":"12","deviceId":"d-1","user_name":null,"user_state09":3,"delete_flg":0,"isFirst":1}"""
            },
            { typeof(MainManager.UserStatus), """{"user_id":5,"deviceId":null}""" },
            {
                typeof(MainManager.UserStatusItems),
                """
                    {"status":true,"eof":true,"userItems":"1,2","userCats":[{"name":"Mochi","st01":1,"st02":"2","st03":3,
                    "st04":4,"st05":5,"st06":6,"st07":7,"st08":8,"st09":9,"st10":10,"no":1,"useFlag":1},null],
                    "userDecos":[{"itemId":4,"useFlag":1,"x":-3,"y":7,"f":0,"identityNo":2}],
                    "userEffects":[{"itemType":2,"itemId":1,"useFlag":0}],"dress":{"h":"cap","c":null,"f":"bow"},"bowl":"1"}
                    """
            },
            {
                typeof(LM.Purchase.ProductJson),
                """
                    {"eof":true,"error":"","serverDateTime":"2026-12-31 03:00:00","productList":[{"id":1,"name":"Pack",
                    "productId":"diamond01","productType":0,"weekday":3,"dayStart":"10:00:00","dayEnd":null,
                    "start":"2026-12-01T00:00:00","end":"2027-01-01T00:00:00Z","buyCount":"2"},null]}
                    """
            },
            { typeof(LM.Purchase.ProductJson), """{"productList":[{"dayStart":"ten"}]}""" },
            {
                typeof(DiamondShop.ProductInfo),
                """
                    {"othersList":[{"id":31,"productId":null,"spriteName":"s","volume":5,"priceJp":120,"price":"$1",
                    "descriptionJp":"d","description":"e","deleteFlg":2}],"coinList":null}
                    """
            },
            {
                typeof(DiamondShop.SaleProductInfo),
                """{"saleList":[{"id":1,"groupId":2,"productId":"coinpack1","spriteName":"p","coin":300,"saleTime":60}]}"""
            },
            {
                typeof(GachaTest.LoadRouletteList),
                """{"gacca_list":[{"id":1,"gacca_id":2,"piece_id":0,"piece_weight":5,"name":"n","weight":10,"e_cat":1}]}"""
            },
            {
                typeof(MainManager.IncentiveFlag),
                """
                    {"incentive_list":[{"id":2,"activeFlg":1,"dispType":6,"intervalType":0,"intervalVolume":3,"textCode":1,
                    "isOneTimeOnly":-1,"title":"News","message":"m","textOk":"OK","textNg":null,"url":null},null]}
                    """
            },
            { typeof(MainManager.IncentiveFlag), """{"incentive_list":[{"dispType":"TitleNews"}]}""" },
            { typeof(InformationManager.Information), """{"title_jp":"t","message_en":"m","status":true}""" },
            { typeof(SaveData.CatGetData), """{"action_state01":"4","action_state02":7,"action_state03":0}""" },
            { typeof(JsonMapper.Sample), """{"number":"1","rows":[{"text":"a","flag":true}],"missing":null}""" },
            { typeof(LM.Json.JsonBase), """{"eof":true,"error":null,"serverDateTime":"now"}""" },
        };

    /// <summary>
    /// Two nulls count as agreement: both readers refused the text. Equality alone would also hold
    /// if both dropped the same field, so the names in the sample are looked up in the output as
    /// well. That check covers the outermost object and compares names exactly, not values.
    /// </summary>
    [Theory]
    [MemberData(nameof(Replies))]
    public void GeneratedCodeReadsAndWritesAsReflectionDid(Type kind, string json)
    {
        string? written = ReadAndWrite(kind, json, generated);
        Assert.Equal(ReadAndWrite(kind, json, reflected), written);
        // Neither of them leaves out what was read.
        if (written is not null)
            Assert.All(
                JsonNode.Parse(json)!.AsObject(),
                field => Assert.True(JsonNode.Parse(written)!.AsObject().ContainsKey(field.Key), field.Key)
            );
    }

    /// <summary>The record read from the text and written again; null when the text does not fit it.</summary>
    private static string? ReadAndWrite(Type kind, string json, JsonSerializerOptions options)
    {
        try
        {
            // Writing the record out again turns it into text, so two readings can be compared
            // without an equality of their own on the records.
            return JsonSerializer.Serialize(JsonSerializer.Deserialize(json, kind, options), kind, options);
        }
        catch (JsonException)
        {
            // Only a text that does not fit becomes null. Other exceptions, such as the one for a
            // type without metadata, pass through and fail the test.
            return null;
        }
    }
}
