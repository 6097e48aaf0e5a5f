/*
 * Runs the game's web calls against LoopbackServer, which is given one reply and lists the
 * requests it receives, so that both the text sent and the handling of odd replies can be checked.
 * Tests that need the service set its address after the game has started and before the first
 * request. The replies arrive in real time while the game is stepped, so Await polls for the
 * result, and Redeem uses it to wait until a code has been dealt with.
 */
using System.Net;
using System.Text;
using SkiaSharp;

namespace ReruLumora.Game.Tests.Services;

/// <summary>Gift codes, friends and avatars, over real HTTP.</summary>
public sealed class WebTests
{
    const string FiftyGems = """{"success":true,"data":{"itemType":0,"itemValue":50}}""";

    /// <summary>
    /// Type 0 pays gems and type 3 cash, and the value may be a number or a string. A well-formed
    /// gift of an unknown type pays nothing but still uses up the code. Negative, infinite,
    /// incomplete or unreadable replies, an error status and no reply at all leave the code unused,
    /// so it can be entered again.
    /// </summary>
    [Theory]
    [InlineData(FiftyGems, 50, 0, true)]
    [InlineData("""{"success":true,"data":{"itemType":3,"itemValue":"70"}}""", 0, 70, true)]
    [InlineData("""{"success":true,"data":{"itemType":9,"itemValue":50}}""", 0, 0, true)]
    [InlineData("""{"success":true,"data":{"itemType":0,"itemValue":-5}}""", 0, 0, false)]
    [InlineData("""{"success":true,"data":{"itemType":0,"itemValue":"Infinity"}}""", 0, 0, false)]
    [InlineData("""{"success":true,"data":{"itemValue":50}}""", 0, 0, false)]
    [InlineData("""{"success":true}""", 0, 0, false)]
    [InlineData("<html>", 0, 0, false)]
    [InlineData(FiftyGems, 0, 0, false, HttpStatusCode.InternalServerError)]
    [InlineData(null, 0, 0, false)]
    public void A_code_is_used_up_by_a_sound_gift_or_one_of_another_kind(string? reply, double gems, double cash, bool isUsedUp, HttpStatusCode status = HttpStatusCode.OK)
    {
        using var server = new LoopbackServer(reply is null ? null : Encoding.UTF8.GetBytes(reply), status);
        using var game = TestGame.AfterTutorial();
        // A null reply means a server that does not answer; the short limit keeps that case quick,
        // and the long one keeps the others from timing out.
        Providers.Current.Settings = new() { WebServiceUrl = server.Address, WebTimeoutSeconds = reply is null ? 0.2 : 30 };

        Redeem(game, "ABC");

        Assert.Equal((gems, cash), (game.Gems, game.Cash));
        // The code was typed in capitals but is both kept and sent in small letters.
        Assert.Equal(isUsedUp ? ["abc"] : [], game.Save.CouponSubmitList);
        Assert.Equal(reply is null ? [] : ["/coupon.php data[GiftCode]=abc"], server.Requests);
    }

    [Fact]
    public void A_refusal_is_shown_as_plain_text()
    {
        // The data is an empty list where a gift would be an object, and that must not keep the
        // message from being shown.
        using var server = new LoopbackServer("""{"success":false,"data":[],"msg":"<size=900>No"}"""u8.ToArray());
        using var game = TestGame.AfterTutorial();
        Providers.Current.Settings = new() { WebServiceUrl = server.Address };

        Redeem(game, "old");

        // With rich text off, the size tag appears as plain characters and cannot blow up the
        // toast.
        Assert.Equal(("<size=900>No", false), (game.Toast, game.Controller.ToastController.ToastText.RichText));
    }

    [Theory]
    [InlineData("wipe", 0)]
    [InlineData("other", 9)]
    public void Without_an_address_only_the_reset_command_does_anything(string code, double gemsLeft)
    {
        using var game = TestGame.AfterTutorial(gems: 9);
        // No web address is set, so only the code that equals the reset command has an effect: 9
        // gems become 0, and any other code leaves them.
        Providers.Current.Settings = new() { ResetCommand = "wipe" };

        Redeem(game, code);

        Assert.Equal(gemsLeft, game.Gems);
    }

    [Fact]
    public void Friends_are_fetched_ranked_and_shown_whatever_the_server_says_of_them()
    {
        // The unusual size of 7 is the mark by which the downloaded picture is recognised further
        // down.
        using var bitmap = new SKBitmap(7, 7);
        using var pictures = new LoopbackServer(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        // The list mixes good entries with a null one, a mine and a continent out of the ordinary,
        // a file address and a missing picture.
        using var server = new LoopbackServer(Encoding.UTF8.GetBytes($$"""
            {"data":[{"Name":"first","Score":50,"CurrentMine":99,"UrlAvatar":"file:///etc/passwd"},null,
                     {"Name":"best","Score":80,"UrlAvatar":"{{pictures.Address}}a.png"},{"Name":"second","Score":50,"CurrentContinent":-1,"UrlAvatar":null}]}
            """));
        using var game = TestGame.AfterTutorial();
        Providers.Current.Settings = new() { WebServiceUrl = server.Address };
        var (social, dialog) = (game.Controller.FacebookHelper, Templates.Instantiate<DialogFriend>(game.Controller.DialogController));
        social.FriendsInfo.Params = [new() { UserId = "a" }, new() { UserId = "b" }];

        social.getFriendInfo(() => dialog.InitData(social.FriendsInfo));
        // The first row is the one with 80 points, the only one whose picture comes from the
        // server.
        Await(game, () => dialog.FriendItems is [{ Avatar.OverridePicture.Size.X: 7 }, ..]);
        // The image is thrown away; what counts is that drawing these rows does not fail.
        game.Shot().Dispose();
        // The null entry is dropped, and the two friends with 50 points keep the order in which
        // the server sent them.
        Assert.Equal(["best", "first", "second"], dialog.FriendItems.Select(row => row.TextName.Text));
        Assert.Equal(("15%", null), (dialog.TextIncome.Text, dialog.FriendItems[1].Avatar.OverridePicture));

        social.MyInfo.UserId = "me";
        // The four numbers arrive as Score 30, CurrentContinent 1, CurrentMine 2 and CurrentShaft
        // 3.
        social.UpdateMyInfo(30, 1, 2, 3);
        Await(game, () => server.Requests.Count == 2);
        Assert.Equal(
        [
            "/getInfo.php data[0]=a&data[1]=b",
            "/update.php data[Name]=&data[UserId]=me&data[UrlAvatar]=&data[Rank]=0&data[Score]=30&data[CurrentMine]=2&data[CurrentShaft]=3&data[CurrentContinent]=1&data[IsMe]=0",
        ], server.Requests);
    }

    [Fact]
    public void Drawing_a_downloaded_picture_fetches_nothing_that_it_names()
    {
        using var server = new LoopbackServer("<svg/>"u8.ToArray());
        using var game = TestGame.Launch();
        // The address is one that really listens, so any attempt to fetch it would show up in
        // Requests.
        var link = $"url({server.Address}other.svg#a)";

        game.Engine.Content.Art.ReadSheet($"""
            <svg xmlns="http://www.w3.org/2000/svg"><symbol id="poster" viewBox="0 0 8 8">
              <style>@import {link};</style>
              <rect width="8" height="8" fill="{link}" clip-path="{link}" filter="{link}" mask="{link}"/>
            </symbol></svg>
            """)[0].ImageAt(1);

        Assert.Empty(server.Requests);
    }

    static void Redeem(TestGame game, string code)
    {
        var dialog = Templates.Instantiate<DialogCoupon>(game.Controller.DialogController);
        game.Wait(1);
        game.Tap(dialog.InputField);
        game.Type(code);
        game.Tap(dialog.ButtonSendCoupon);
        // The code is emptied after a gift, a refusal and a timeout alike, so one condition serves
        // every caller.
        Await(game, () => dialog.CurrentCoupon.Length == 0);
    }

    /// <summary>The network runs in real time, so the game is stepped slowly.</summary>
    static void Await(TestGame game, Func<bool> condition) => game.WaitUntil(() =>
    {
        Thread.Sleep(5);
        return condition();
    });
}
