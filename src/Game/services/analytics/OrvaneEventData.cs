/*
 * Carries one event's values to the writer in OrvaneRecords, which includes fields and skips those
 * at their default, so an event fills in only what concerns it.
 */
namespace Rivuzav.Services;

/// <summary>An event for the in-house analytics. Field names are the JSON keys; defaults are left out.</summary>
public sealed class OrvaneEventData
{
    public int orv_current_lev;
    public string? orv_ad_union_type;
    public string? orv_ad_placement_id;
    public string? orv_ad_type;
    /// <summary>
    /// Written only when true, as false is the default.
    /// </summary>
    public bool orv_ad_isplayover;
    public string? play_entry;
    public string? adv_value;
    public int is_adv_play;
    public int orv_ad_duration;
    public int orv_level_equipment;
    public int orv_level_dish;
    public string? orv_level_result;
    public int orv_level_map;
    public string? orv_level_type;
    public string? orv_level_limit;
    public int orv_level_gap;
    public int orv_level_cure;
    /// <summary>
    /// A 0 writes no key, just as if the field had not been set; this holds for the other int
    /// fields too.
    /// </summary>
    public int orv_current_coin;
    public int orv_current_gem;
    public int orv_current_energy;
    public int orv_cost_num;
    public string? orv_cost_reason;
    public string? orv_cost_type;
    public int orv_cost_map;
    public int orv_ppt_maxlev;
    public int orv_ppt_claimed;
    public int orv_gain_lv;
}
