namespace Tautline.Game.Services;

/// <summary>Covers the game while there is no connection, if the remote configuration asks for that.</summary>
public sealed class PanelNoInternet(IDevice device) : Component
{
    private const string WifiSettings = "android.settings.WIFI_SETTINGS";

    public required SceneObject _content;
    public required Button _btnOk;

    private bool _isShow;
    private bool _isShowMREC;

    public void OnShow()
    {
        _content.SetActive(true);
        _isShow = true;
        _isShowMREC = AdsManager.Instance.IsMrecShow;
        if (_isShowMREC)
            AdsManager.Instance.HideMRec();
    }

    public void OnHide()
    {
        _isShow = false;
        _content.SetActive(false);
        AdsManager.Instance.TryToReInit();
        if (_isShowMREC)
            AdsManager.Instance.ShowMRec();
    }

    public void OnBtnOkClicked() => device.StartActivity(WifiSettings);

    protected override void OnCreate() => _btnOk.OnClick(OnBtnOkClicked);

    protected override void Update()
    {
        // The switch can go off too: a value stored by an earlier run holds only until this run's fetch.
        bool needed = RemoteConfigControl.Instance.GetBool(EnumRemoteVarible.offline_play_on_off) && !device.IsNetworkReachable;
        if (needed && !_isShow)
            OnShow();
        else if (!needed && _isShow)
            OnHide();
    }
}
