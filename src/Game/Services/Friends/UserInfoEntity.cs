namespace ReruLumora.Game.Services.Friends;

/// <summary>What is known of the player's friends.</summary>
public sealed class UserInfoEntity
{
    public List<Param> Params = [];

    /// <summary>Highest score first; equal scores keep their order.</summary>
    public void Sort()
    {
        Params = [.. Params.OrderByDescending(player => player.Score)];
        Number();
    }

    /// <summary>Ranks the players as they stand, from 1.</summary>
    public void Number()
    {
        foreach (var (index, player) in Params.Index())
            player.Rank = index + 1;
    }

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
