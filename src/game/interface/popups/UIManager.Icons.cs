/*
 * Maps the game's three kinds of identifier to pictures: ObjectName for pop-ups and quest rows,
 * ItemType for the inventory, CheckerType for the escape banner. Each lookup is a plain switch
 * over picture fields that are filled when the manager is created, and each answers null for a
 * value it has no arm for. The lookups overlap but do not call one another, so a picture change
 * for one thing may have to be made in two or three of them. Only the drink icon depends on
 * changing state, through DrinkIndex.
 */
namespace Vesk.Game;

// The icon of every item and task.
public sealed partial class UIManager
{
    /// <summary>
    /// The compiler makes whoever creates the manager set every required picture, so a new field
    /// here also needs a value there. Field names do not reliably match the identifiers they serve:
    /// fanIcon answers for ObjectName.Pens and brokenFanIcon for ObjectName.lever, so follow the
    /// switch arms when replacing art.
    /// </summary>
    public required Picture SpritePart0, haarvestObjectSprite, fanIcon, brokenFanIcon, spriteSpoon, spriteStringLIne, spriteBrokenPart;
    public required Picture spriteRadio, spriteBlot, spriteSeaweedJuice, spriteSpeacialSeaweed, spriteSugar, spriteSkyvinegar;
    public required Picture spriteDelivery1, spriteDelivery2, spriteChess, spriteCopper, spritSteelDoorMan, spritCoin, spritePassword;
    public required Picture letterSprite, ChurchPassSprite, FarmPassSprite, LampTownbroochSprite, fruitSprite, sowingSprite;
    public required Picture wateringSprite, harvestSprite, FulltimeFamerSprite, WarehouseKeySprite, SteelleverSprite, LIghterSprite;
    public required Picture WagonSprite, MapSprite, SpriteCCTV, Spriteseaweed, spriteDrone, AccesscardSprite, SpriteFire;
    /// <summary>
    /// Two pictures serve similar names: FactoryManagerBoxSprite goes with
    /// ObjectName.factorymanager, and FactoryManagerSprite, on the next line, with
    /// factoryManager_Escape.
    /// </summary>
    public required Picture DeliveryManSprite, SpriteFactoryBrooch, FactoryManagerBoxSprite, FactoryDoctorSprite, engineerBroochSprite;
    public required Picture engineerComputerSprite, FactoryManagerSprite, AnchorSprite, EmergencySprite, pacemakerSprite;
    public required Picture EscapeSub1Sprite, EscapeSub2Sprite, EscapeSub3Sprite, sleepingJuiceSprite, EmergencyLeverSprite;
    public required Picture submarinKeySprite, wateringCanSprite, SpriteBox, SpriteFarmFriend, sleepingpillSprite;
    public required Picture SpriteLampTownManager, SpritePillRecipe, SpritePartyRoomDrug, SpriteDeadMan, SpriteDroneCheck;
    /// <summary>
    /// The inventory's factory brooch uses factoryBroochSprite, while the ObjectName of the brooch
    /// uses SpriteFactoryBrooch; changing one leaves the other as it was. JuiceSprite is read only
    /// by the inventory lookup.
    /// </summary>
    public required Picture MoveDoorSprite, factoryBroochSprite, JuiceSprite;
    /// <summary>
    /// Indexed by DrinkIndex, so the order of the list has to follow the numbering of the drinks.
    /// The list may be empty or short: with three pictures, indexes 0 to 2 find one, and 3 or -1
    /// gives null instead of throwing.
    /// </summary>
    public required List<Picture> SpriteDrink;

    /// <summary>The drink that was ordered last.</summary>
    public int DrinkIndex;

    /// <summary>
    /// Called by the pop-ups and by the rows of the quest panel. Several things share a picture,
    /// such as fruit with fruit_10, or CCTV with Part5_cctv, so the picture alone does not tell
    /// them apart. The drinkMake arm reads DrinkIndex at the moment of the call, which means the
    /// index has to be set before the icon is asked for. Names without an arm, ObjectName.quest
    /// among them, give null, and the callers assign that to their Image as it is.
    /// </summary>
    public Picture? setItemIcon(ObjectName objectName) => objectName switch
    {
        ObjectName.part0 => SpritePart0,
        ObjectName.harvestObject => haarvestObjectSprite,
        ObjectName.Pens => fanIcon,
        ObjectName.lever => brokenFanIcon,
        ObjectName.Spoon => spriteSpoon,
        ObjectName.stringLine => spriteStringLIne,
        ObjectName.Brokenparts => spriteBrokenPart,
        ObjectName.Radio => spriteRadio,
        ObjectName.bolt => spriteBlot,
        ObjectName.seaweedjuice => spriteSeaweedJuice,
        ObjectName.speacialseaweed => spriteSpeacialSeaweed,
        ObjectName.sugar => spriteSugar,
        ObjectName.skyvinegar => spriteSkyvinegar,
        ObjectName.delivery_1 => spriteDelivery1,
        ObjectName.delivery_2 => spriteDelivery2,
        ObjectName.Chess => spriteChess,
        ObjectName.Copper => spriteCopper,
        ObjectName.steeldoorPassword => spritSteelDoorMan,
        ObjectName.Coin => spritCoin,
        ObjectName.drinkMake => SpriteDrink.ElementAtOrDefault(DrinkIndex),
        ObjectName.part2Password => spritePassword,
        ObjectName.Letter => letterSprite,
        ObjectName.ChurchPass => ChurchPassSprite,
        ObjectName.FarmPass => FarmPassSprite,
        ObjectName.LampTownBrooch => LampTownbroochSprite,
        ObjectName.fruit or ObjectName.fruit_10 => fruitSprite,
        ObjectName.sowing => sowingSprite,
        ObjectName.watering => wateringSprite,
        ObjectName.harvest => harvestSprite,
        ObjectName.fullTimeFamer => FulltimeFamerSprite,
        ObjectName.warehouseKey => WarehouseKeySprite,
        ObjectName.steellever => SteelleverSprite,
        ObjectName.lighter => LIghterSprite,
        ObjectName.dstWagon or ObjectName.OldFamer => WagonSprite,
        ObjectName.map => MapSprite,
        ObjectName.CCTV or ObjectName.Part5_cctv => SpriteCCTV,
        ObjectName.seaweed => Spriteseaweed,
        ObjectName.drone => spriteDrone,
        ObjectName.accesscard => AccesscardSprite,
        ObjectName.fire => SpriteFire,
        ObjectName.deliveryMan => DeliveryManSprite,
        ObjectName.factoryBrooch => SpriteFactoryBrooch,
        ObjectName.factorymanager => FactoryManagerBoxSprite,
        ObjectName.factoryDoctor => FactoryDoctorSprite,
        ObjectName.engineerBrooch => engineerBroochSprite,
        ObjectName.engineerComputer => engineerComputerSprite,
        ObjectName.factoryManager_Escape => FactoryManagerSprite,
        ObjectName.AnchorConversation => AnchorSprite,
        ObjectName.EmergencyQuest => EmergencySprite,
        ObjectName.pacemaker => pacemakerSprite,
        ObjectName.EscapeSub1 => EscapeSub1Sprite,
        ObjectName.EscapeSub2 => EscapeSub2Sprite,
        ObjectName.EscapeSub3 => EscapeSub3Sprite,
        ObjectName.SleepingJuice or ObjectName.factoryDrugMake => sleepingJuiceSprite,
        ObjectName.EmergencyLever => EmergencyLeverSprite,
        ObjectName.submarinkey => submarinKeySprite,
        ObjectName.WaterCan => wateringCanSprite,
        ObjectName.box => SpriteBox,
        ObjectName.FactoryEscape or ObjectName.FactorySelectMemeber_HeadMaster or ObjectName.FactoryDrug => SpriteFarmFriend,
        ObjectName.FactoryGetPill or ObjectName.Sleeping => sleepingpillSprite,
        ObjectName.FactorySelectMemeber_Manager => SpriteLampTownManager,
        ObjectName.PillRecepi => SpritePillRecipe,
        ObjectName.PartyRoomDrug => SpritePartyRoomDrug,
        ObjectName.DeadManmove or ObjectName.MoveGuard => SpriteDeadMan,
        ObjectName.DroneCheck => SpriteDroneCheck,
        ObjectName.moveDoor => MoveDoorSprite,
        _ => null,
    };

    /// <summary>
    /// Works on ItemType, whose spellings differ from ObjectName's, as in Lamptownbrooch and
    /// slpeepingJuice, so arms cannot be copied over from setItemIcon unchanged. Both sleepingpill
    /// and factoryPill give the same picture, and DroneBook borrows the one for the drone check.
    /// </summary>
    public Picture? GetInventorySprite(ItemType itemType) => itemType switch
    {
        ItemType.Spoon => spriteSpoon,
        ItemType.stringLine => spriteStringLIne,
        ItemType.Brokenparts => spriteBrokenPart,
        ItemType.Letter => letterSprite,
        ItemType.ChurchPass => ChurchPassSprite,
        ItemType.FarmPass => FarmPassSprite,
        ItemType.Lamptownbrooch => LampTownbroochSprite,
        ItemType.wateringCan => wateringCanSprite,
        ItemType.Map => MapSprite,
        ItemType.Accesscard => AccesscardSprite,
        ItemType.factorybrooch => factoryBroochSprite,
        ItemType.engineerBrooch => engineerBroochSprite,
        ItemType.sleepingpill or ItemType.factoryPill => sleepingpillSprite,
        ItemType.slpeepingJuice => sleepingJuiceSprite,
        ItemType.SubmarinKey => submarinKeySprite,
        ItemType.Juice => JuiceSprite,
        ItemType.fulltimeFamer => FulltimeFamerSprite,
        ItemType.PillRecipe => SpritePillRecipe,
        ItemType.DroneBook => SpriteDroneCheck,
        _ => null,
    };

    /// <summary>
    /// QuestUpdate uses this for its banner. The five kinds are the same five that have a title in
    /// its Steps table, so a new escape step needs an entry in both, and an arm in setItemIcon if
    /// it is also to appear as a row in the quest panel.
    /// </summary>
    public Picture? GetQuestSprite(CheckerType kind) => kind switch
    {
        CheckerType.AnchorConversation => AnchorSprite,
        CheckerType.EmergencyQuest => EmergencySprite,
        CheckerType.EscapeSub1 => EscapeSub1Sprite,
        CheckerType.EscapeSub2 => EscapeSub2Sprite,
        CheckerType.EscapeSub3 => EscapeSub3Sprite,
        _ => null,
    };
}
