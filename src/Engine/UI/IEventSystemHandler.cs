namespace Engine;

/// <summary>Marker of every UI event handler interface.</summary>
public interface IEventSystemHandler { }
