namespace Events;

/// <summary>Anything that hears events, whatever their type.</summary>
public interface IBaseEventListener;
