using Zarnel.Storage;

namespace Skein.Authored;

/// <summary>The saved values of the daily gifts popup, loaded with the player's data.</summary>
public sealed class DailyScreenVariables
{
    public const string ResourceName = "Skein.DailyScreens";

    public BoolVariable GiftsFirstAdsShown { get; } = new() { key = "DailyGifts_FirstAdsShown", name = "DailyGifts_FirstAdsShown", _defaultValue = true };

    /// <summary>Today's box of the gifts row; nothing writes it yet.</summary>
    public IntVariable LastDailyBonus { get; } = new() { key = "DailyGifts_LastDailyBonus", name = "DailyGifts_LastDailyBonus" };

    /// <summary>When the gifts row was last collected, plus a day; two days of the year after it the row starts again.</summary>
    public DateTimeVariable LastRewardedTime { get; } = new() { key = "DailyGifts_LastRewardedTime", name = "DailyGifts_LastRewardedTime" };

    public IReadOnlyList<ISavedVariable> SavedVariables => [GiftsFirstAdsShown, LastDailyBonus, LastRewardedTime];
}
