System.Console.WriteLine("War Wagon");
