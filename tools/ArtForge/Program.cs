// Writes every picture the game loads as PNG under content/. Usage: dotnet run --project tools/ArtForge
Console.WriteLine("ArtForge: nothing to draw yet");
