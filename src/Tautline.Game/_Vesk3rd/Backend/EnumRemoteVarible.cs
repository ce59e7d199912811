namespace Tautline.Game.Services;

/// <summary>The remote settings. Each name is also the setting's key in the backend; times are in seconds.</summary>
public enum EnumRemoteVarible
{
    open_ad_on_off = 0,
    inter_ad_on_off = 1,
    mrec_ad_on_off = 2,
    banner_ad_on_off = 3,
    native_ad_on_off = 4,

    /// <summary>True shows the offline panel when there is no connection, so it forbids offline play.</summary>
    offline_play_on_off = 5,
    inter_ad_capping_time = 100,
    open_ad_capping_time = 101,
    time_pause_to_show_AOA = 102,
    level_show_rate = 103,
    time_refresh_banner = 104,
    OPEN_AD_UNIT_ID = 1000,
    OPEN_AD_UNIT_ID_IOS = 1001,
    NATIVE_AD_UNIT_ID = 1002,
    NATIVE_AD_UNIT_ID_IOS = 1003,
    MREC_AD_UNIT_ID = 1004,
    MREC_AD_UNIT_ID_IOS = 1005,
    INTER_IMAGE_AD_UNIT_ID = 1006,
    BANNER_AD_UNIT_ID_COLLAPSIBLE = 1007,
    BANNER_AD_UNIT_ID_NORMAL = 1008,
}
