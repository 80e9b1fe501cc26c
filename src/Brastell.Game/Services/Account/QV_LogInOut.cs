/*
 * Reads the login state from GameServiceMgr at every tap, while the caption follows it only when
 * the component is enabled or SetToggleName is called from elsewhere.
 */
namespace Brastell.Game;

/// <summary>The one button that signs in or out.</summary>
public sealed class QV_LogInOut : Component
{
    public Label caption = null!;

    protected override void OnEnable() => SetToggleName();

    public void QV_LogInOutToggle()
    {
        var account = GameServiceMgr.Required;
        if (account.isLogIn())
            account.OnBtnLogoutClicked();
        else
            account.OnBtnLoginClicked();
    }

    public void SetToggleName() => caption.Term = GameServiceMgr.instance?.isLogIn() == true ? "로그아웃" : "로그인";
}
