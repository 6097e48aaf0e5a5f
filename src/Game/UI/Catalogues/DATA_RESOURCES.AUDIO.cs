/*
 * Gives each sound a name that callers can use without knowing its file. The files sit in three
 * folders below one root, and the Reru and Sim folders hold the same six file names, so the folder
 * is part of what identifies a sound. All entries are constants, so nothing is loaded or checked
 * here.
 */
namespace ReruLumora.Game.UI.Catalogues;

public static partial class DATA_RESOURCES
{
    /// <summary>The paths of the sounds.</summary>
    public static class AUDIO
    {
        const string Folder = "audios/KVQ_Sound/";

        public const string Box_Card = Folder + "Common/Box_Card";
        public const string Box_Open = Folder + "Common/Box_Open";
        public const string Click = Folder + "Common/Click";
        public const string Gacha_1_2 = Folder + "Common/Gacha_1_2";
        public const string Gacha_3_4 = Folder + "Common/Gacha_3_4";
        public const string Gacha_5_6 = Folder + "Common/Gacha_5_6";
        public const string Gacha_BGM = Folder + "Common/Gacha_BGM";
        public const string Gacha_Loading = Folder + "Common/Gacha_Loading";
        public const string Main_BGM = Folder + "Common/Main_BGM";
        public const string Title_BGM = Folder + "Common/Title_BGM";
        public const string Museum_BGM = Folder + "Common/Museum_BGM";
        /// <summary>
        /// The constant and its file differ in name here, so searching for the file by the
        /// constant's name finds nothing.
        /// </summary>
        public const string ScriptWriter_BGM = Folder + "Common/ScriptWrite_Normal";
        public const string ScriptWriter_BGM_ClassicScript = Folder + "Common/ScriptWrite_Classic";
        public const string PopUp = Folder + "Common/PopUp";
        public const string Reward = Folder + "Common/Reward";
        public const string Coins = Folder + "Common/Coins";
        /// <summary>
        /// Not the same sound path as Click_sounds_26, which has this file name in the Sim folder.
        /// </summary>
        public const string Actor_Assign = Folder + "Reru/Actor_Assign";
        public const string Actor_Withdraw = Folder + "Reru/Actor_Withdraw";
        public const string Gem_Use = Folder + "Reru/Gem_Use";
        public const string LevelUp = Folder + "Reru/LevelUp";
        public const string Skill_Active = Folder + "Reru/Skill_Active";
        public const string Unlock = Folder + "Reru/Unlock";

        // The files of this folder are not named for what they sound like.
        public const string Click_sounds_26 = Folder + "Sim/Actor_Assign";
        /// <summary>
        /// Finishing uses the Sim folder's Actor_Withdraw, while the constant Actor_Withdraw points
        /// to the Reru folder; swapping the folders would change which file plays.
        /// </summary>
        public const string Done = Folder + "Sim/Actor_Withdraw";
        /// <summary>
        /// The three QA results follow the file names Gem_Use, LevelUp and Skill_Active, so go by
        /// the constant and not by the file when choosing one.
        /// </summary>
        public const string QA_Bad = Folder + "Sim/Gem_Use";
        public const string QA_Good = Folder + "Sim/LevelUp";
        public const string QA_Normal = Folder + "Sim/Skill_Active";
        public const string Trend_Change = Folder + "Sim/Unlock";
    }
}
