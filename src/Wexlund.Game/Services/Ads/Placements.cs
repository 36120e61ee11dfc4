namespace Wexlund.Game.Services;

/// <summary>Where an interstitial may follow. The names are keys of the remote table, and go to analytics.</summary>
public enum PositionAds
{
    menu_back,
    menu_settings,
    menu_arrowsController,
    menu_openCars,
    menu_openVisual,
    menu_buyCar,
    menu_button,
    menu_Play,
    menu_choose_mode,
    gameplay_interads_ingame,
    gameplay_main_button,
    gameplay_settings,
    gameplay_repair_car,
    gameplay_event_archievement_accept,
    gameplay_event_archievement,
    gameplay_checkpoint,
    gameplay_item,
    gameplay_finish,
    gameplay_askloadmap,
    gameplay_claim_quest,
    gameplay_speed_cam,
    gameplay_claim_progess_bar,
    gameplay_full_energy,
    gameplay_close_rescue,
    gameplay_full_hp,
    gameplay_villa_full_brain,
    gameplay_villa_drive,
    gameplay_villa_notreally,
    gameplay_villa_garage,
    gameplay_brain_button,
    first_fa,
    gameplay_trynoads,
    gameplay_endtrynoads_close,
    choose_player,
    claim_player,
    close_wheel,
}

/// <summary>Where a rewarded video is offered. The names go to analytics.</summary>
public enum AdsRwPos
{
    setting_gara,
    bonus_gara,
    buy_car,
    bonus_ingame,
    processbar,
    speed_cam,
    claim,
    repairCar,
    customize,
    gas_station,
    first_rw,
    trynoads,
    choose_cat,
    wheel,
}

/// <summary>The remote table of placements. What it does not list is switched off.</summary>
public sealed record StructAdsConfig(
    StructInfoAds? ConfigBanner = null,
    IReadOnlyDictionary<string, StructInfoAds?>? StructAds = null
);

/// <param name="IsShow">Whether the placement is switched on.</param>
/// <param name="TimeShow">The seconds of game time that must have passed since the last interstitial anywhere.</param>
public sealed record StructInfoAds(bool IsShow, float TimeShow);
