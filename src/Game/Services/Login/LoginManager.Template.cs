/*
 * Builds the login and failure panels, both hidden until CheckLogin or ShowFailure activates them.
 * Neither has a close button, so the buttons connected in OnStart are the way out of them.
 */
namespace ReruLumora.Game.Services.Login;

public sealed partial class LoginManager
{
    [Template]
    static Node Template(LoginManager login) =>
        Ui.Sheet("Login",
            login.loginPanel = Kit.Dialog("Login_Title",
                Vignette.Of("Night", Vignette.Person("guard", "Wave", -150), Kit.Icon("Ticket", 190).At(120, 10).Swaying()),
                Kit.Paragraph("Login_Why"),
                login.facebookBtn = Kit.Button("Login_Social", Tone.Blue, "Globe").Width(640),
                login.guestBtn = Kit.Button("Login_Guest", Tone.Gold, "Person").Width(640)).WithoutClose().Hidden(),
            login.loginFailPanel = Kit.Dialog("Login_Failed_Title",
                Kit.Icon("Alert", 150),
                Kit.Paragraph("Login_Failed"),
                login.closeLoginFailPanelBtn = Kit.Button("BTN_OK", Tone.Gold)).WithoutClose().Hidden())
        .OnLayer(Layers.Popups);
}
