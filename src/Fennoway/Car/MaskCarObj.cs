namespace Fennoway;

/// <summary>Something that is asked, after each parking, whether it releases or reveals a car.</summary>
public interface MaskCarObj
{
    /// <summary>Takes over the fresh car that <see cref="CheckGenCar"/> asked for.</summary>
    void SetupCar(BaseCar car) { }

    /// <summary>True asks for a new car.</summary>
    bool CheckGenCar() => false;
}
