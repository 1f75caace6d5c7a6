namespace Vellumhold.Engine;

/// <summary>
/// A component that hears of the touches on its object's box. Only those of the frontmost object under a touch do.
/// </summary>
public interface IPointerHandler
{
    /// <summary>A touch began on the box, or slid onto it.</summary>
    void OnPointerEnter() { }

    /// <summary>The touch slid off the box, or ended.</summary>
    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>A touch that began on the box moved, wherever it is now.</summary>
    void OnPointerDrag() { }

    /// <summary>A touch that began on the box ended, wherever it is now.</summary>
    void OnPointerUp() { }

    /// <summary>A touch began and ended on the box.</summary>
    void OnPointerClick() { }
}
