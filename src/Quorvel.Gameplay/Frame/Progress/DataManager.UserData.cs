/*
 * Keeps the profile in its own save file, where a bare key holds the selected index and the key
 * plus an index, such as "Avatar7", holds that picture's owned flag. Selecting checks neither
 * ownership nor range; only the range is checked, on reading back.
 */
namespace Quorvel.Gameplay;

public sealed partial class DataManager
{
    /// <summary>The player's profile: name, avatar and avatar frame, and which of those are owned.</summary>
    public sealed class UserData
    {
        public const string filePath = "UserMsg.sav";

        const string avatarKey = "Avatar", frameKey = "AvatarF", nameKey = "Name";
        /// <summary>
        /// Indexes below these count as owned with no saved flag: avatars 0 to 4, frames 0 and 1.
        /// </summary>
        const int FreeAvatars = 5, FreeFrames = 2;

        static KeyValueStore Profile => Store(filePath);

        public bool isHaveAvatar(int idx) => idx < FreeAvatars || Profile.GetBool(avatarKey + idx);
        public void UnLockAvatar(int idx) => Profile.SetBool(avatarKey + idx, true);
        public void SelectAvatar(int idx) => Profile.SetInt(avatarKey, idx);
        public int CurAvatar() => Selected(avatarKey, SpriteManager.user.avatarData);

        public bool isHaveFrame(int idx) => idx < FreeFrames || Profile.GetBool(frameKey + idx);
        public void UnLockFrame(int idx) => Profile.SetBool(frameKey + idx, true);
        public void SelectFrame(int idx) => Profile.SetInt(frameKey, idx);
        public int CurFrame() => Selected(frameKey, SpriteManager.user.frameData);

        public string UserName() => Profile.FindString(nameKey) ?? GameText.Me;
        public void SetUserName(string name) => Profile.SetString(nameKey, name);

        /// <summary>
        /// With 8 pictures a saved 7 stands and 8 reads as 0; a null asset counts as 0 pictures, so
        /// the result is 0.
        /// </summary>
        static int Selected(string key, LazyResourcesAsset<SpriteAndNumsData> pictures) =>
            Selection(Profile.GetInt(key), pictures.asset?.datas.Length ?? 0);
    }
}
