using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Game.Data;

/// <summary>Short ways to the current game's data assets and saved profiles. Each use looks them up afresh.</summary>
public static class GameData
{
    public static GameConfig Config => Get<GameConfig>();

    public static SpriteCollection Sprites => Get<SpriteCollection>();

    public static CommonProfileInfo Player => Profile<CommonProfile>().Info;

    /// <summary>Has what the player was just given or has won written before it is shown: see <see cref="ProfileService.SaveSoon"/>.</summary>
    public static void SaveSoon() => ServiceManager.Require<ProfileService>().SaveSoon();

    public static T Get<T>()
        where T : Asset =>
        ServiceManager.Require<DataService>().GetData<T>()
        ?? throw new InvalidOperationException($"The data asset {typeof(T).Name} is not registered.");

    public static T Profile<T>()
        where T : class, IProfile =>
        ServiceManager.Require<ProfileService>().GetProfile<T>()
        ?? throw new InvalidOperationException($"The profile {typeof(T).Name} is not loaded.");
}
