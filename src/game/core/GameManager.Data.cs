namespace Vesk.Game;

public sealed partial class GameManager
{
    /// <summary>What outlives a retry: items, choices, cards, endings and settings. An item or card is 1 when held, else 0.</summary>
    public new sealed class Data
    {
        public int memoryCard_1, memoryCard_2, memoryCard_3, memoryCard_4, memoryCard_5, memoryCard_6, memoryCard_7, memoryCard_8;
        public int memoryCard_9, memoryCard_10, memoryCard_11;
        public int EndingCard_1, EndingCard_2, EndingCard_3, EndingCard_4, EndingCard_5, EndingCard_6, EndingCard_7, EndingCard_8;
        public int EndingCard_9;

        public int spoon, stringline, Brokenparts;
        public int Letter, ChurchPass, FarmPass, Lamptownbrooch;
        public int wateringCan, Map, Accesscard;
        public int FactoryBrooch, engineerBrooch, sleepingpill, Juice, slpeepingJuice, SubmarinKey;
        public int FulltimeFamer, FactoryPill, PillRecipe, DroneBook;

        public bool isShootPoolGuard;
        public bool isDeadGateKeeper;
        public bool isBindGateKeeper;

        /// <summary>1 for each ending reached, indexed by <see cref="EndingType"/>.</summary>
        public List<int> EndingList = [];

        public int Drug;
        public bool BGM = true;
        public bool FX = true;

        /// <summary>0 Korean, 1 English, 2 Japanese; -1 until the device's language has been asked for.</summary>
        public int language = -1;

        /// <summary>1 staying, 2 leaving by submarine. While Pim is still asking, the two are the other way round.</summary>
        public int isEscapeShip = -1;

        /// <summary>Who Renn goes up with: 1 the chapel, 2 the union.</summary>
        public int isChoiceMember = -1;

        public bool RingerGameSuccess;
    }
}
