namespace ReruLumora.Game.Services.Friends;

/// <summary>What is known of the player's friends.</summary>
public sealed class UserInfoEntity
{
    public List<Param> Params = [];

    /// <summary>One player.</summary>
    public sealed class Param
    {
        public string Name = "";
        public string UserId = "";
        public string UrlAvatar = "";
        public int Rank;
        public int Score;
        public int CurrentMine;
        public int CurrentShaft;
        public int CurrentContinent;
        public bool IsMe;

        const int ShaftsPerMine = 30;

        public int ShaftTotalIndex => CurrentShaft + CurrentMine * ShaftsPerMine;
    }
}
