namespace Rivuzav.Services;

/// <summary>User properties for the in-house analytics. Field names are the JSON keys; defaults are left out.</summary>
public sealed class OrvaneUserData
{
    public string? role_id;
    public string? role_name;
    public string? account_id;
    public string? device_id;
    public string? team_id;
    public string? channel;
    public string? current_version;
    public string? area;
    public int team;

    /// <summary>Nullable, because false must be written too.</summary>
    public bool? is_buy_pass;

    public string? register_time;
    public string? first_login_time;
    public string? last_login_time;
    public int total_login;
    public int total_session_time;
    public int total_insert_num;
    public int total_reward_num;
    public int user_current_coin;
    public int user_current_gem;
    public int user_current_level;
    public bool is_test;
}
