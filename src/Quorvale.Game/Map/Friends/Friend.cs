using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Map.Friends;

/// <summary>Somebody in town who, once the chief has done them a favour, will train, rest or cure her cops for a price.</summary>
public sealed class Friend
{
    public Friend(string id)
    {
        Id = id;
        OnDeserialization();
    }

    private Friend() { }

    public string Id { get; private set; } = "";
    public bool Unlocked { get; set; }

    /// <summary>The mishap that happens here only once has happened.</summary>
    public bool UniqueEvent { get; set; }

    /// <summary>False from the purchase until the service is over.</summary>
    [NotSaved]
    public bool IsActive { get; set; }

    [NotSaved]
    public FriendData Data { get; private set; } = null!;

    public string Name => FriendDatabase.GetName(Id);
    public string ServiceName => FriendDatabase.GetServiceName(Id);
    public string ServiceDescription => FriendDatabase.GetServiceDescription(Id);
    public string DispatchDescription => FriendDatabase.GetDispatchDescription(Id);
    public bool CanBeBought => IsActive && TheDay.Chief.Money >= Data.Price;

    public string RefuseMessage =>
        Data.Service switch
        {
            FriendServices.Alcoholism => Texts.Get("FriendAlcoholismRefuse"),
            FriendServices.Energy => Texts.Get("FriendEnergyRefuse"),
            _ => Texts.Get("MaxedOutOnSkillMessage"),
        };

    public void OnDeserialization()
    {
        Data = FriendDatabase.Instance[Id] ?? throw new ArgumentException($"There is no friend {Id}.");
        IsActive = true;
    }

    /// <summary>A cop with nothing to gain refuses to go.</summary>
    public bool CanHelp(Employee cop) =>
        Data.Service switch
        {
            FriendServices.Alcoholism => cop.Stats.IsAlcoholic,
            FriendServices.Energy => cop.Stats.Energy < GameParametersDatabase.Instance.EmployeeMaxEnergy,
            var training => cop.Stats[training.GetCharacteristics()] < UnitStats.MaxCharacteristic,
        };

    /// <summary>Pays, and puts the appointment on the map.</summary>
    public Assignment Buy()
    {
        TheDay.Chief.SpendMoney(Data.Price);
        IsActive = false;
        Assignment call =
            Data.Service == FriendServices.Alcoholism ? new CureAlcoholismAssignment(this) : new FriendAssignment(this);
        TheShift.ScheduleAssignment(call);
        return call;
    }
}
