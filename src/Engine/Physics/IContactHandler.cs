namespace Garnolt.Engine;

/// <summary>A component that hears what its object's collider touches. Of several contacts the nearest reports last.</summary>
public interface IContactHandler
{
    void OnTouchEnter(Collider other) { }

    /// <summary>Comes in every fixed step of a contact, the first included, and just before a pointer goes up.</summary>
    void OnTouchStay(Collider other) { }

    /// <summary>Comes too when the other collider is switched off or destroyed.</summary>
    void OnTouchExit(Collider other) { }
}
