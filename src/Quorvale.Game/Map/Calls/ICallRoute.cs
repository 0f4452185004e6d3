namespace Quorvale.Game.Map.Calls;

/// <summary>The way from the station to one call, as the map has planned it and draws it.</summary>
public interface ICallRoute
{
    float TravelDuration { get; }

    void Start();

    void SetFill(float fill);

    /// <summary>Called in every step that the squad spends on site.</summary>
    void Blink();

    void GoBack();

    void Finish();
}
