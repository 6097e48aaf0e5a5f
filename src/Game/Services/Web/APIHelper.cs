/*
 * Sends coupon codes, player data and friend look-ups to the web service as form posts and hands
 * the outcome to callbacks. The public calls build a form with keys wrapped by FieldName and give
 * it to Post, whose routine waits for the WebRequest and passes on its text, or null after an
 * error. Read turns that text into one of the private records, again with null for failure, so a
 * dead network and a garbled reply meet the same test.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Form = System.Collections.Generic.Dictionary<string, string>;

namespace ReruLumora.Game.Services.Web;

/// <summary>Posts forms to the game's web service and reads its replies, trusting none of them.</summary>
public sealed class APIHelper : BaseController
{
    static string CouponTitle => Texts.Get("Receive_Coupon") ?? "";

    /// <summary>
    /// By default the serializer skips public fields and rejects a number in quotes, such as "50".
    /// </summary>
    static readonly JsonSerializerOptions Replies = new() { IncludeFields = true, NumberHandling = JsonNumberHandling.AllowReadingFromString };

    public static void AddFieldObject(Form form, object obj)
    {
        // Properties are not sent. The invariant culture writes 1.5 with a point in every locale,
        // and a null field goes out as empty text.
        foreach (var member in obj.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            form[FieldName(member.Name)] = member.GetValue(obj) switch
            {
                bool flag => flag ? "1" : "0",
                var value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            };
        }
    }

    public void SubmitCouponCode(string coupon, Action callbackSuccess, Action callbackFailed) =>
        Post(API_URL.COUPON, new() { [FieldName("GiftCode")] = coupon }, text =>
        {
            var reply = Read<CouponReply>(text);
            if (reply is { success: false, msg: { } refusal })
                GameController.ToastController.StartPlainToast(refusal);
            // The data is parsed a second time from its text, so the gift may be an object or a
            // string that holds JSON; absent data gives no gift and ends in callbackFailed.
            if (reply is { success: true } && Read<CouponGift>($"{reply.data}") is { } gift && Grant(gift))
                callbackSuccess();
            else
                callbackFailed();
        });

    public void UpdateInfo(UserInfoEntity.Param info)
    {
        Form form = [];
        AddFieldObject(form, info);
        Post(API_URL.INFO_UPDATE, form, static _ => { });
    }

    /// <summary>
    /// Two ids "a" and "b" go out as data[0]=a and data[1]=b. The callback does not run after an
    /// error or without data, so a caller must not wait for it.
    /// </summary>
    public void getFriendInfo(string[] IDUsers, Action<UserInfoEntity> callBack) =>
        Post(API_URL.INFO_GET_FRIEND, IDUsers.Index().ToDictionary(id => FieldName($"{id.Index}"), id => id.Item), text =>
        {
            if (Read<FriendsReply>(text)?.data is { } friends)
                callBack(new() { Params = [.. friends.OfType<UserInfoEntity.Param>()] });
        });

    static string FieldName(string name) => $"data[{name}]";

    static T? Read<T>(string? json) where T : class
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<T>(json, Replies);
        }
        catch (JsonException fault)
        {
            Log.Error($"The reply is unreadable: {fault.Message}");
            return null;
        }
    }

    /// <summary>Answers whether the code is used up: a gift of a kind that this game does not grant is, though it brings nothing.</summary>
    bool Grant(CouponGift gift)
    {
        if (gift.itemType is not { } type)
            return false;
        // The kind is tested before the amount, so a kind without a grant uses up the code
        // whatever its value is.
        if ((ItemType)type is not (ItemType.AddSuperCash or ItemType.AddCashAmount))
            return true;
        // NaN fails the comparison, but infinity passes it and needs the second test. Zero is
        // granted.
        if (gift.itemValue is not ({ } amount and >= 0) || !double.IsFinite(amount))
            return false;

        if ((ItemType)type == ItemType.AddSuperCash)
        {
            AddSuperCash(amount);
            CreateReceiveEffectSuperCash(CouponTitle, amount, null);
        }
        else
        {
            AddCash(amount);
            CreateReceiveEffect(CouponTitle, new() { ItemType = (int)ItemType.AddCashAmount, InstantCashAmount = amount }, CurrentContinent, null);
        }
        return true;
    }

    /// <summary>Calls back with the reply's text, or with null after an error.</summary>
    void Post(string address, Form form, Action<string?> onReply)
    {
        StartRoutine(Exchange());

        IEnumerator<Wait> Exchange()
        {
            var request = WebRequest.Post(address, form);
            yield return request.Done;
            Log.Info(request.Text ?? $"Error downloading: {request.Error}");
            onReply(request.Text);
        }
    }

    // A refusal may carry anything as its data.
    sealed record CouponReply(bool success, JsonElement? data, string? msg);

    sealed record CouponGift(int? itemType, double? itemValue);

    sealed record FriendsReply(List<UserInfoEntity.Param?>? data);
}
